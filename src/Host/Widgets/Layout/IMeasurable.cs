namespace Tessmar.Host.Widgets;

/// <summary>Content with a natural size, whose height may depend on the width it is given.</summary>
internal interface IMeasurable
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
