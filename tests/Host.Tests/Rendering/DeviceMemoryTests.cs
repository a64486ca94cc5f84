/*
 * Checks when meshes, textures and shader programs occupy the graphics device and when they leave
 * it. The tests draw something, let it go idle, drop it, destroy it or end its world, and then
 * compare the device's counts of live objects and programs. Several then draw the same thing again
 * to see that it returns with the right content. A second group follows where a texture's pixels
 * are kept: in memory, on the device, or remade on demand.
 */
using System.Runtime.CompilerServices;
using Tessmar.Host.Rendering;

namespace Marindel.Tests.Host.Rendering;

public sealed class DeviceMemoryTests : PictureTest
{
    [Fact]
    public void WhatNothingHoldsIsFreedWithoutBeingDestroyed()
    {
        AddQuad(Color.White);
        Frames();
        // Counted after a frame, so that what the white quad and the screen need is already there.
        int before = Device.LiveObjects;

        DrawAndDrop();
        // Destroying the scene object alone frees nothing on the device yet.
        Assert.Equal(before + 3, Device.LiveObjects);
        // The collection has to come first, because FreeUnused can release only what is known to
        // have no owner left.
        GC.Collect();
        Graphics.FreeUnused();
        Assert.Equal(before, Device.LiveObjects);
    }

    [Fact]
    public void AnIdleTextureLeavesTheDeviceAndComesBackWhileADrawnOneStays()
    {
        var drawn = new RenderTexture(4, 4);
        // What was blitted into the target exists only on the device, so evicting it would lose
        // the picture; a plain texture can be uploaded again.
        Graphics.Blit(Texture2D.Solid(Color.Blue), drawn);
        MeshRenderer quad = AddQuad(new Material("Unlit") { MainTexture = Texture2D.Solid(Color.Red) });
        Frames();

        quad.Enabled = false;
        // Long enough without being drawn for the quad's texture to count as idle, although its
        // material still holds it.
        Seconds(3);
        Graphics.FreeUnused();
        const int screenAndTarget = 2;
        Assert.Equal(screenAndTarget, Device.LiveObjects);

        quad.Enabled = true;
        AssertColor(Color.Red, Picture());
        AssertColor(Color.Blue, drawn.ReadPixels());
    }

    [Fact]
    public void AProgramThatAWholeWorldHasNotDrawnWithGoesWhenItEndsAndIsCompiledAgainWhenNeeded()
    {
        Shader green = Shader.Parse("Green", "#include \"PlainVertex\"\n#pragma fragment\nvoid main() { fragColor = vec4(0, 1, 0, 1); }");
        AddQuad(new Material(green));
        Frames();

        StartDrawingWorld();
        MeshRenderer red = AddQuad(Color.Red);
        Frames();
        // The second world never draws with green, but the program is still counted while that
        // world lasts.
        int withGreen = Device.LivePrograms;

        // This ends a whole world that had no use for the green program, which is what lets it go.
        StartDrawingWorld();
        red = AddQuad(Color.Red);
        Frames();
        Assert.Equal(withGreen - 1, Device.LivePrograms);

        red.Enabled = false;
        AddQuad(new Material(green));
        AssertColor(Color.Green, Picture());
        Assert.Equal(withGreen, Device.LivePrograms);
    }

    [Fact]
    public void DestroyingFreesAtOnceAndADestroyedTextureReadsAsItsDefault()
    {
        Texture2D texture = Texture2D.Solid(Color.Red);
        AddQuad(Color.White).Material!.MainTexture = texture;
        Frames();
        int before = Device.LiveObjects;

        texture.DestroyImmediate();
        // Checked without a frame or a call to FreeUnused in between, as the release must not wait
        // for either.
        Assert.Equal(before - 1, Device.LiveObjects);
        AssertColor(Color.White, Picture());
    }

    [Fact]
    public void ATextureThatNeedNotKeepItsPixelsHasThemOnlyOnTheDeviceWhileItIsDrawn()
    {
        Texture2D texture = Texture2D.Generate(8, 4, uv => new Color(uv.X, uv.Y, 0.5f, 1));
        // A copy taken before the pixels may leave memory, to compare against later.
        Color32[] painted = texture.Pixels.ToArray();
        texture.KeepsPixels = false;
        MeshRenderer quad = AddQuad(new Material("Unlit") { MainTexture = texture });
        Frames();
        Assert.False(texture.HoldsPixels);

        quad.Enabled = false;
        Seconds(3);
        Graphics.FreeUnused();
        // The pixels have to be read back before the device copy is given up, or they would be
        // lost.
        Assert.True(texture.HoldsPixels);
        Assert.Equal(painted, texture.Pixels.ToArray());

        quad.Enabled = true;
        // The expected colour is computed before Picture draws, while the pixels are still in
        // memory.
        AssertColor(texture.GetPixelBilinear(0.5f, 0.5f), Picture(), tolerance: 0.05f);
        Assert.False(texture.HoldsPixels);
        // Reading works although the texture holds no pixels itself, so they come from the device.
        Assert.Equal(painted, texture.Pixels.ToArray());

        // Writes to a texture whose pixels are on the device; the change must survive the next
        // upload and the letting go of the pixels after it.
        texture.SetPixel(0, 0, Color.Red);
        Frames();
        Assert.False(texture.HoldsPixels);
        Assert.Equal(new Color32(255, 0, 0), texture.Pixels[0]);
    }

    [Fact]
    public void AWorldThatEndsHandsThePixelsBackToATextureThatOutlivesIt()
    {
        Texture2D texture = Texture2D.Solid(Color.Green);
        texture.KeepsPixels = false;
        AddQuad(new Material("Unlit") { MainTexture = texture });
        Frames();

        Restart();
        Assert.True(texture.HoldsPixels);
        Assert.Equal(new Color32(0, 255, 0), texture.Pixels[0]);
    }

    [Fact]
    public void AWorldThatEndsLeavesATextureThatCanBeMadeAgainToBeMadeAgainWhenItIsNextDrawn()
    {
        Texture2D texture = Texture2D.Solid(Color.Green);
        (texture.KeepsPixels, texture.Remake) = (false, () => Texture2D.Solid(Color.Blue));
        AddQuad(new Material("Unlit") { MainTexture = texture });
        Frames();

        Restart();
        Assert.False(texture.HoldsPixels);
        Graphics.Use(Device);
        Screen.Resize(Size, Size);
        AddCamera();
        AddQuad(new Material("Unlit") { MainTexture = texture });
        AssertColor(Color.Blue, Picture());
        Assert.Equal(new Color32(0, 0, 255), texture.Pixels[0]);
    }

    /// <summary>
    /// Kept out of line so that its locals are gone when it returns; inlined, they might still hold
    /// the objects during the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void DrawAndDrop()
    {
        MeshRenderer quad = AddQuad(new Material("Unlit") { MainTexture = Texture2D.Solid(Color.Red) });
        new RenderTexture(4, 4).ReadPixels();
        // The frame draws the quad, which brings its data onto the device; the one after Destroy
        // lets the removal take effect.
        Frames();
        quad.SceneObject.Destroy();
        Frames();
    }

    /// <summary>
    /// Ends the present world and sets up the next on the same device. Restart leaves the new world
    /// without device, screen size and camera, so these follow it.
    /// </summary>
    private void StartDrawingWorld()
    {
        Restart();
        Graphics.Use(Device);
        Screen.Resize(Size, Size);
        AddCamera();
    }
}
