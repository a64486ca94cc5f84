using Tessmar.Host.Widgets;

namespace Tessmar.Kit;

/// <summary>Adjusts containers, texts, graphics and controls.</summary>
public static class StyleModifiers
{
    extension(LayoutGroup group)
    {
        public LayoutGroup Gap(float spacing) => group.With(_ => group.Spacing = spacing);

        public LayoutGroup Pad(Insets padding) => group.With(_ => group.Padding = padding);

        public LayoutGroup Pad(float horizontal, float vertical) => group.Pad(new Insets(horizontal, vertical));

        /// <summary>The children keep their own sizes and gather at this place.</summary>
        public LayoutGroup Align(Anchor place) => group.With(_ => (group.ChildAlignment, group.StretchChildren) = (place, false));

        /// <summary>Children without a size of their own fill the group crosswise.</summary>
        public LayoutGroup Stretched() => group.With(_ => group.StretchChildren = true);

        /// <summary>Puts a surface behind the children, or exchanges the one that is there.</summary>
        public LayoutGroup On(ShapeStyle surface) => group.With(_ => TreeModifiers.Ensure<Shape>(group).Style = surface);
    }

    extension(Text text)
    {
        public Text Align(Anchor place) => text.With(_ => text.Alignment = place);

        public Text Centered() => text.Align(Anchor.Center);

        public Text OneLine() => text.With(_ => text.Wrap = false);

        /// <summary>Adds the shadow that a text needs with no surface behind it.</summary>
        public Text OverWater() => text.With(_ => text.Shadow = Theme.Type.OverWater);
    }

    extension(Image image)
    {
        /// <summary>Fills the rectangle like a photograph: cropped, with rounded corners.</summary>
        public Image Cropped(float radius = 22) => image.With(_ => (image.Fit, image.CornerRadius) = (ImageFit.Cover, radius));
    }

    extension<T>(T graphic)
        where T : Graphic
    {
        public T Ink(Color color) => graphic.With(_ => graphic.Color = color);
    }

    extension(Selectable control)
    {
        /// <summary>The face, icon, label and checked state of a control that the kit made.</summary>
        public ControlLook Look =>
            control.GetComponent<ControlLook>() ?? throw new InvalidOperationException($"{control} is not from the kit.");
    }

    extension(Button button)
    {
        public Button OnClick(Action handler) => button.With(_ => button.Clicked += handler);
    }

    extension(Toggle toggle)
    {
        public Toggle OnChange(Action<bool> handler) => toggle.With(_ => toggle.ValueChanged += handler);
    }

    extension(Slider slider)
    {
        public Slider OnChange(Action<float> handler) => slider.With(_ => slider.ValueChanged += handler);
    }
}
