namespace Kestrane.Engine.Scenes;

/// <summary>The frame, from first to last. A window or a script calls it; it needs neither.</summary>
public static class GameLoop
{
    /// <summary>The frame time that the game is tuned at.</summary>
    public const float StandardFrame = 1f / 60;

    /// <summary>
    /// Whether frames go on while slow work is done, as they do for a player: assets built on workers, and a scene
    /// readying itself. Otherwise the frame that asks waits for the work, which keeps a scripted run the same however
    /// fast the machine is.
    /// </summary>
    public static bool LetsFramesPass { get; set; }

    /// <summary>Set by the game to ask whoever drives the loop to stop and shut down.</summary>
    public static bool QuitRequested { get; set; }

    public static void Tick(float realDelta = StandardFrame, Action? draw = null)
    {
        Time.BeginFrame(realDelta);
        Stage.ActivateLoadedScene(framesGoOn: LetsFramesPass);

        InputFeed.BeginFrame();
        UiInput.Update();

        Lifecycle.RunStarts();

        while (Time.NextPhysicsStep())
        {
            Simulation.Current.BeginStep();
            Lifecycle.RunPhysicsSteps();
            Simulation.Current.Step(Time.Delta);

            Routines.Resume(RoutinePhase.PhysicsStep);
        }
        Simulation.Current.Interpolate(Time.PhysicsBlend);

        Lifecycle.RunUpdates();
        Routines.Resume(RoutinePhase.Update);
        TimedCalls.RunDue();

        Animator.StepAll();
        ParticleWorld.StepAll();

        Lifecycle.RunAfterFrames();

        UiSystem.Arrange();
        RenderWorld.UpdateVisibility();
        draw?.Invoke();

        Routines.Resume(RoutinePhase.EndOfFrame);
        Lifecycle.DestroyCondemned();
        Memory.EndFrame(drawn: draw is not null);

        Mixer.Update(realDelta);
        Preferences.Update(realDelta);
        DataFiles.Update();
    }

    /// <summary>Destroys every object, with its steps, and leaves the engine as it was before the first frame.</summary>
    public static void ShutDown()
    {
        Stage.Reset();
        Lifecycle.Reset();
        Routines.Reset();
        TimedCalls.Reset();
        Simulation.Reset();

        InputFeed.Reset();
        UiSystem.Reset();

        Animator.Reset();
        ParticleWorld.Reset();
        RenderWorld.Reset();

        Mixer.Reset();
        Preferences.Close();
        DeviceIdentifier.Forget();
        DataFiles.Close();

        Time.Reset();
        QuitRequested = false;
    }
}
