using Tessmar.Host.Widgets;
using Tessmar.Kit;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>Dims the screen behind a pop-up. It stays in place while its window slides, and fades instead.</summary>
public sealed class WindowScrim : Widget
{
    private Shape shade = null!;

    public static WindowScrim Create() => Scrim().As(out Shape shade).Attach(new WindowScrim { shade = shade });

    protected override void LateUpdate()
    {
        if (RectTransform.ParentRect is { Rect.Height: > 0 } window)
        {
            RectTransform.AnchoredPosition = -window.AnchoredPosition;
            shade.Tint = Color.White.WithAlpha(Scalar.Clamp01(1 - window.AnchoredPosition.Length() / window.Rect.Height));
        }
    }
}
