namespace Kestrane.Engine.Scenes;

/// <summary>
/// One piece of an object's behaviour. An exception in any step is logged and the frame goes on.
/// <see cref="ComponentLayout"/> says which of a component's fields its copies inherit.
/// </summary>
public abstract partial class Component : Entity
{
    private bool _created;
    private bool _started;
    private bool _condemned;
    private bool _finished;

    /// <summary>The component's own switch. A disabled component is still created, and keeps its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_created)
                Synchronise();
        }
    } = true;

    /// <summary>
    /// Lower orders go first in every step; equal ones go in the order they were enabled. Set it before that.
    /// </summary>
    public int Order { get; set; }

    /// <summary>True from the enable step until the disable step.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Rises with every enable and disable step, which is how a list knows that its entry is out of date.</summary>
    internal int Stint { get; private set; }

    internal bool IsDoomed => _condemned || Object.IsDoomed;

    /// <summary>Runs a routine's first step now, and the rest until its object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopRoutines() => Routines.StopAll(this);

    /// <summary>Makes a call after so many game seconds, unless this component has been destroyed by then.</summary>
    public void CallAfter(float seconds, Action call) => TimedCalls.Add(this, seconds, call);

    public bool IsCallPending(Action call) => TimedCalls.IsPending(this, call);

    /// <summary>Cancels the pending calls of one method, or all of this component's.</summary>
    public void CancelCalls(Action? call = null) => TimedCalls.Cancel(this, call);

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void DestroyComponent()
    {
        if (!Object.IsLive || _condemned)
            return;
        _condemned = true;
        Lifecycle.Condemn(this);
    }

    /// <summary>Once, when the object first wakes. Everything that wakes with it is created before any is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, just before the first of the three repeating steps.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every frame, after updates, routines, animation and particles, and before drawing.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, after the disable step, and only if the component was ever created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The object or an ancestor has a new parent, or a new place among its siblings. Templates hear it too.</summary>
    internal virtual void OnHierarchyChanged() { }

    /// <summary>The object has moved to another layer. Templates hear it too.</summary>
    internal virtual void OnLayerChanged() { }

    /// <summary>The turn of an engine component whose subsystem keeps a <see cref="StepList"/> of its own.</summary>
    internal virtual void OnSubsystemStep() { }

    internal void Create()
    {
        if (_created || !Object.IsAwake || IsDoomed)
            return;
        _created = true;
        Run(Step.Create);
    }

    /// <summary>Runs whichever of create, enable and disable the component's and its object's switches now call for.</summary>
    internal void Synchronise()
    {
        Create();
        if (!Object.IsAwake)
            StopRoutines();
        bool shouldRun = _created && !_finished && Enabled && Object.IsAwake;
        if (shouldRun == IsRunning || (shouldRun && IsDoomed))
            return;
        IsRunning = shouldRun;
        Stint++;
        if (shouldRun)
            Lifecycle.Enrol(this, _started);
        Run(shouldRun ? Step.Enable : Step.Disable);
    }

    /// <summary>Runs the disable and destroy steps that are still owed.</summary>
    internal void Finish()
    {
        if (_finished)
            return;
        _finished = true;
        Synchronise();
        if (_created)
            Run(Step.Destroy);
        StopRoutines();
    }

    internal void Run(Step step)
    {
        try
        {
            Dispatch(step);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private void Dispatch(Step step)
    {
        switch (step)
        {
            case Step.Create:
                OnCreate();
                break;
            case Step.Enable:
                OnEnable();
                break;
            case Step.Start:
                _started = true;
                Lifecycle.Enrol(this, started: true);
                OnStart();
                break;
            case Step.Physics:
                OnPhysicsStep();
                break;
            case Step.Update:
                OnUpdate();
                break;
            case Step.Subsystem:
                OnSubsystemStep();
                break;
            case Step.AfterFrame:
                OnAfterFrame();
                break;
            case Step.Disable:
                OnDisable();
                break;
            case Step.Destroy:
                OnDestroy();
                break;
        }
    }

    /// <summary>How many routines it owns, so that the many components with none need no search.</summary>
    internal int RoutineCount { get; set; }
}
