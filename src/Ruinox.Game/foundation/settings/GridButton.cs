namespace Kestrane.UI;

/// <summary>Shows and hides a grid, and is lit while it is shown.</summary>
public sealed class GridButton : Component
{
    internal SceneObject grid = null!;

    public void GridButtonClicked()
    {
        grid.Active = !grid.Active;
        MasterController.Control.PaintButton(Get<Image>(), grid.Active);
    }
}
