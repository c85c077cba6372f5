namespace Holdout.Engine;

/// <summary>Content that knows how much room it needs. The width comes first, because wrapped text is as high as it is narrow.</summary>
public interface IMeasurable
{
    bool FitWidth { get; }
    bool FitHeight { get; }

    float MeasureWidth();

    float MeasureHeight(float width);
}
