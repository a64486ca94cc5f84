namespace Tessmar.Host.Widgets;

/// <summary>A widget that works from the sizes that layout has just settled, once a frame.</summary>
internal interface ILayoutFollower
{
    void FollowLayout();
}
