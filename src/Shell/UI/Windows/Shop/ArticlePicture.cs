using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Infrastructure;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>An article's thumbnail on sunlit water, with the level that it needs. A locked one lies in the dark, under a padlock.</summary>
public sealed class ArticlePicture : HostBehaviourExtensionBase
{
    /// <summary>The share of a thumbnail that is left empty on each side.</summary>
    private const float ThumbnailMargin = 0.04f;

    /// <summary>The tint of whatever is out of the player's reach.</summary>
    internal static readonly Color Shade = Color.Hex(0x6F8FB0);

    private Shape water = null!;
    private Image thumbnail = null!;
    private PointsElement level = null!;
    private SceneObject padlock = null!;

    public static ArticlePicture Create()
    {
        var picture = new ArticlePicture();
        LayoutGroup showcase = Showcase(
            Picture().As(out picture.thumbnail).Fill(),
            PointsElement.XP().As(out picture.level).Pin(Anchor.TopLeft, 10, 12),
            Stack(Icon("lock", 44)).Size(72).On(Theme.Surface.HudChip).Pin(Anchor.BottomRight, 8, 8).Untouchable()
                .AsObject(out picture.padlock));
        picture.water = showcase.GetComponent<Shape>()!;
        return showcase.Attach(picture);
    }

    /// <summary>What the player owns is never locked, and may have colours of its own.</summary>
    public void Show(ItemBase owned)
    {
        Show(owned.ItemPrototype);
        thumbnail.Sprite = owned.Icon;
        thumbnail.Tint = water.Tint = Color.White;
        padlock.SetActive(false);
    }

    public void Show(ItemPrototypeBase article)
    {
        // A background is a picture in itself, and fills the frame.
        bool fills = article.ItemType == ItemTypes.Background;
        thumbnail.Sprite = fills ? WithoutMargin(article.Icon) : article.Icon;
        thumbnail.Fit = fills ? ImageFit.Cover : ImageFit.Contain;
        thumbnail.CornerRadius = fills ? Theme.Surface.Showcase.Radius : 0;
        thumbnail.RectTransform.Stretch(fills ? 0 : Theme.Space.Tiny);
        thumbnail.Tint = article.IsLocked ? Color.Lerp(Shade, Color.White, 0.45f) : Color.White;
        water.Tint = article.IsLocked ? Shade : Color.White;
        level.SetAmount(article.Level);
        level.SceneObject.SetActive(article.Level > 0);
        padlock.SetActive(article.IsLocked);
    }

    private static Sprite? WithoutMargin(Sprite? sprite) =>
        sprite is null ? null : new Sprite(sprite.Texture, sprite.Rect.Inflate(-sprite.Rect.Width * ThumbnailMargin), sprite.Pivot);
}
