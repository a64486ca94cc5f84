namespace Marindel3.Logic;

/// <summary>What shows an item while its tank is on display. The item makes it, owns it and destroys it.</summary>
public interface IItemView
{
    SceneObject SceneObject { get; }

    /// <summary>Called once, when the item already holds this view.</summary>
    void Initialize(Item itemLogic);

    void MakeJustPurchased();

    void SetNight(bool isNight);
}
