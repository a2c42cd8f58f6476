namespace Kestrane.Engine.Ui;

/// <summary>Contents that a rectangle can fit itself to.</summary>
public interface IMeasurable
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
