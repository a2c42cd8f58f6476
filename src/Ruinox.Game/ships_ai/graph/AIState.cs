namespace Kestrane.AI;

/// <summary>A node of a ship's graph, shared by every ship of its kind.</summary>
/// <example><c>go.Does(ScanForTargets, Evade).Moves(MoveToPosition).On(TargetReached, fight);</c></example>
public sealed class AIState : Asset
{
    private AIAction[] _actions = [];
    private AIAction[] _moveActions = [];
    private Transition[] _transitions = [];

    public AIState(string name) => Name = name;

    /// <summary>A transition that chooses this changes nothing.</summary>
    public static AIState Remain { get; } = new("Remain");

    /// <summary>Sets what it does in every frame.</summary>
    public AIState Does(params AIAction[] actions)
    {
        _actions = actions;
        return this;
    }

    /// <summary>Sets what it does in every physics step.</summary>
    public AIState Moves(params AIAction[] actions)
    {
        _moveActions = actions;
        return this;
    }

    /// <summary>Adds a transition. All are tried in every frame and the last to choose a state wins, so add leaving last.</summary>
    public AIState On(Decision decision, AIState then, AIState? otherwise = null)
    {
        _transitions = [.. _transitions, new(decision, then, otherwise ?? Remain)];
        return this;
    }

    public void UpdateState(AIController controller)
    {
        foreach (var act in _actions)
            act(controller);
        foreach (var (decide, trueState, falseState) in _transitions)
            controller.TransitionToState(decide(controller) ? trueState : falseState);
    }

    public void UpdateFixedState(AIController controller)
    {
        foreach (var act in _moveActions)
            act(controller);
    }
}
