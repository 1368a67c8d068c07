namespace PetHouse.Engine.Animation;

/// <summary>How a transition condition compares its parameter.</summary>
public enum ConditionTest
{
    /// <summary>Int parameter equals the threshold.</summary>
    Is,

    /// <summary>Int parameter differs from the threshold.</summary>
    IsNot,

    /// <summary>Int or float parameter above the threshold.</summary>
    Above,

    /// <summary>Int or float parameter below the threshold.</summary>
    Below,

    /// <summary>Bool parameter is true.</summary>
    True,

    /// <summary>Bool parameter is false.</summary>
    False,

    /// <summary>Trigger parameter is set; firing the transition clears it.</summary>
    Triggered,
}
