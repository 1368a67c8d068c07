namespace PetHouse.Engine.Animation;

/// <summary>One test a transition needs to pass: a parameter compared with a threshold.</summary>
public readonly record struct TransitionCondition(string Parameter, ConditionTest Test, float Threshold = 0f);
