namespace Kestrane.Content;

/// <summary>A menu that is made when something asks for it by name, and destroyed when it closes.</summary>
internal abstract class MenuEntry(string name) : IAssetSource
{
    /// <summary>In front of any scene's own interface.</summary>
    private const int SortOrder = 100;

    public void Register() => AssetLibrary.Register(UIDynamicMenuController.DynamicInstancePath + name, Assemble);

    /// <param name="menu">A canvas over the whole window, with the <see cref="UIDynamicMenuInstance"/>.</param>
    protected abstract void Build(TemplateBuilder menu);

    private SceneObject Assemble()
    {
        var menu = new TemplateBuilder(name).AsCanvas(SortOrder).Add(new UIDynamicMenuInstance());
        Build(menu);
        return menu;
    }
}
