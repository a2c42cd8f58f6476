namespace Kestrane.Tutorial;

/// <summary>A tutorial's overlay: a panel for each step, in each orientation.</summary>
public sealed class UITutorialInstance : Component
{
    internal SceneObject[] tutorials = [];
    internal SceneObject[] tutorialPortrait = [];

    public void Show(int step)
    {
        bool portrait = ScreenOrientationListener.IsPortrait();
        for (int i = 0; i < tutorials.Length; i++)
            (tutorials[i].Active, tutorialPortrait[i].Active) = (i == step && !portrait, i == step && portrait);
    }
}
