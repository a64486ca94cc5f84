using Marindel3.Logic;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>The view of a glass box, which spans from the origin to its dimension. The viewer's side is the one at the highest z.</summary>
public sealed partial class RectAquariumGfx : AquariumGfx, IRectAquariumView
{
    private const float SafeMargin = 2;
    private const float EggMarginAtSides = 2;
    private const float EggMarginAtFront = 1;

    // As a share of its diameter; an egg lies a little sunk in.
    private const float EggCenterHeight = 0.4f;

    private static readonly Color GravelDarkener = new(0, 0, 0, 0.75f);

    public RectAquariumGfxData GfxData { get; private set; }

    public Vector3 Dimension => GfxData.Dimension;

    /// <summary>A little more than the tank; whatever is outside it has escaped.</summary>
    public Bounds AquariumSaveBounds => new(Dimension / 2, Dimension + new Vector3(2 * SafeMargin));

    public GravelGfx? GravelGfx => Tank.Gravel.Gfx as GravelGfx;

    public bool EditDecoMode => Logic.Player.IsEditDecoMode;

    private RectAquarium Tank => (RectAquarium)Logic;

    /// <summary>The height of the floor below or above a point.</summary>
    public float FloorHeightAt(Vector3 position) => GravelGfx?.GetHeightAtPosition(position) ?? 0;

    /// <summary>The fish, seahorses, snails and rays that hear a knock.</summary>
    public List<ITankCreature> GetCreaturesInAreaForKnock(Vector3 center, float radius) =>
    [
        .. CreatureViews.Where(view =>
            view.Logic.CreatureType is CreatureType.Fish or CreatureType.Seahorse or CreatureType.Seashell or CreatureType.Ray
            && Vector3.Distance(view.PositionForKnock, center) <= radius),
    ];

    protected override void InitializeShape()
    {
        GfxData = Logic.Prototype.GfxDataRect;
        TankWalls.Build(Transform, Dimension);
        MR3FW3Manager.SetRectAquarium();
        AquariumFW3 = SceneObject.Add(new MR3RectAquarium(this));
    }

    protected override AquariumCamera CreateCamera() => new RectAquariumCamera(this);

    protected override Vector3 EggPosition(IEgg egg, float slot)
    {
        float x = EggMarginAtSides + slot * (Dimension.X - 2 * EggMarginAtSides) / (EggSlots.Count - 1);
        var position = new Vector3(x, 0, Dimension.Z - EggMarginAtFront);
        return position with { Y = FloorHeightAt(position) + EggCenterHeight * egg.Diameter };
    }

    protected override void SetSkyBoxFloor(Material sky) =>
        TankSky.SetFloor(sky, GravelGfx?.TextureA, GravelGfx is null ? Color.Black : GravelDarkener);
}
