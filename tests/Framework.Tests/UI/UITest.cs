using Tessmar.Host.Input;
using Tessmar.Host.Widgets;
using TessmarV2.DataBinding;
using TessmarV2.UI;

namespace Marindel.Tests.Framework.UI;

/// <summary>A world with the UI root's canvas, and a player in front of it.</summary>
public abstract class UITest : WorldTest
{
    protected UITest() => Player = new SimulatedInput(() => Frames());

    protected static DataBindingManager Store => DataBindingManager.Instance;

    protected SimulatedInput Player { get; }

    /// <summary>Puts components on a new object of 100 by 100 units, and answers the first.</summary>
    protected static T Place<T>(T first, params Component[] others)
        where T : Component => PlaceUnder(UIManager.Instance.CanvasRectTransform, first, others);

    protected static T PlaceUnder<T>(Transform parent, T first, params Component[] others)
        where T : Component
    {
        var holder = RectTransform.Create(typeof(T).Name, parent, active: false).SceneObject;
        holder.Add(first);
        Array.ForEach(others, other => holder.Add(other));
        holder.SetActive(true);
        return first;
    }

    protected void Click(Component target) => Player.Click(target.RectTransform.ScreenRect.Center);
}
