namespace PetHouse.Engine.Animation;

/// <summary>The kind of value a controller parameter holds.</summary>
public enum ParameterKind
{
    Int,
    Float,
    Bool,

    /// <summary>A flag that stays set until a transition it enables fires (or it is reset).</summary>
    Trigger,
}
