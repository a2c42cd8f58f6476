using Kestrane.Content;
using Kestrane.Desktop;
using Kestrane.Playtest;

namespace Kestrane.Workshop;

/// <summary>A scene that is no part of the game, with all the game's content to hand.</summary>
internal abstract class WorkshopScene(string name, string summary) : SceneDefinition(name), IWorkshopTool
{
    public string Summary => summary;

    public virtual int Run(string[] arguments) =>
        arguments is [] ? DesktopHost.Play(Boot) : PlaytestRun.Execute(arguments, Boot);

    private void Boot()
    {
        GameContent.Register();
        Stage.Load(this);
    }
}
