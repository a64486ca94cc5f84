namespace Marindel3.Logic;

/// <summary>A piece of food in the water. It is never saved.</summary>
public sealed class Food(FoodPt prototype) : ItemForAquarium(prototype)
{
    private Vector3? firstPosition;

    public override FoodPt Prototype => (FoodPt)base.Prototype;

    /// <summary>Seconds since it was dropped.</summary>
    public float LifeTime { get; set; }

    public float SaturatesSeconds => Prototype.SaturatesSeconds;

    public bool UseFirstPosition => firstPosition.HasValue;

    /// <summary>Where the player dropped it.</summary>
    public void SetFirstPosition(Vector3 position) => firstPosition = position;

    public Vector3 GetAndInvalidateFirstPosition()
    {
        var position = firstPosition.GetValueOrDefault();
        firstPosition = null;
        return position;
    }

    public override void DestroyGfx()
    {
        (Gfx as IFoodView)?.GfxDestroyed();
        base.DestroyGfx();
    }
}
