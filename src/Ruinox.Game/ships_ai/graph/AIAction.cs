namespace Kestrane.AI;

/// <summary>One step of behaviour. It keeps nothing about any ship, so every graph can share it.</summary>
public delegate void AIAction(AIController controller);

/// <summary>A test that a state makes in every frame. Some also tell the ship that they have come true.</summary>
public delegate bool Decision(AIController controller);

public readonly record struct Transition(Decision Decision, AIState TrueState, AIState FalseState);
