/*
 * Grows a plant from its seed where other decorations instantiate a prefab. Build replaces the
 * base's and keeps the GrowthCalculator, which SetYPosition then uses to fit the plant to the
 * ground and Update to pass on the growth. Every path of Build returns the shared Footing, so
 * plants do not differ in how they stand.
 */
using Marindel3.Gfx.Plant;
using Marindel3.Logic;
using Tessmar.Host.Physics;
using PlantItem = Marindel3.Logic.Plant;

namespace Marindel3.Gfx;

/// <summary>The view of a plant: placed and edited like any decoration, but generated from its seed, and growing.</summary>
public sealed class PlantGfx : DecorationGfx
{
    /// <summary>Each leaf of a rosette finds its own footing, which may be far above or below the plant's.</summary>
    private const float RosetteHeadroom = 30f;

    /// <summary>
    /// Stays null for a kind without StemProperties, which gets no objects, so each use has to
    /// allow for that.
    /// </summary>
    private GrowthCalculator? growthCalculator;

    /// <summary>How every plant stands.</summary>
    public static DecorationGfxData Footing { get; } = new()
    {
        CanBePlacedOnTopOfOthers = true,
        BlockTopPlacement = true,
        SinkInGravel = 0.8f,
        SinkInDeco = 0.8f,
    };

    public override void SetYPosition()
    {
        base.SetYPosition();
        growthCalculator?.SetYPosition(GravelHeightAt, Logic.PutOnTop);
    }

    protected override DecorationGfxData Build(DecorationPt prototype, Decoration? specimen)
    {
        if (prototype is not PlantPt { StemProperties: StemProperties shape } species)
        {
            return Footing;
        }

        var plant = specimen as PlantItem;
        var wrapper = new SceneObject("Plant", Transform);
        var body = wrapper.Add(new Rigidbody { IsKinematic = true });
        // Thumbnails show the plant full grown, whatever the specimen's own growth.
        var size = IsThumbnail || plant is null ? 1f : plant.Growth;
        var seed = plant?.Seed ?? species.ThumbnailSeed;
        // Uses up a draft made beforehand if there is one, and otherwise draws it here from the
        // same shape and seed.
        var draft = (plant is null ? null : PlantDrafts.Take(plant, shape, seed)) ?? PlantDraft.Draw(shape, seed);
        growthCalculator = StemGenerator.Build(draft, wrapper, body, out _, size);
        if (!IsThumbnail && plant is not null && growthCalculator is not null)
        {
            PrepareForTank(growthCalculator, plant);
        }

        return Footing;
    }

    protected override void Update()
    {
        base.Update();
        if (IsLive && Logic is PlantItem plant)
        {
            growthCalculator?.Growth = plant.Growth;
        }
    }

    private static void PrepareForTank(GrowthCalculator calculator, PlantItem plant)
    {
        calculator.PlacementSpheres = plant.PlaceSpheresAtOrigin;
        calculator.AddSelectColliders();
        if (calculator is RootGrowthCalculator { MySkRenderer: var renderer })
        {
            // The centre stays, so the box gains 15 above and 15 below; leaves outside the bounds
            // could vanish when the box leaves the view.
            renderer.LocalBounds = renderer.LocalBounds with { Size = renderer.LocalBounds.Size + Vector3.UnitY * RosetteHeadroom };
        }
    }
}
