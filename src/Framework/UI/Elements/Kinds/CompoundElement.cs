using TessmarV2.UI.Prefab;

namespace TessmarV2.UI.Elements;

/// <summary>A placeholder for a group of controls, whose template may hold placeholders of its own.</summary>
public abstract class CompoundElement : ElementBase
{
    public const string DefaultElementName = "TMCompound";

    public override string GetDefaultElementName() => DefaultElementName;

    public override SceneObject AddInGameSubstitute()
    {
        var copy = base.AddInGameSubstitute();
        foreach (var nested in Prefabs.Collect<ElementBase>(copy).Where(element => element.SceneObject != copy))
        {
            nested.ReplaceWithInGameSubstitute();
        }

        return copy;
    }
}
