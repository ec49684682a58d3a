namespace Kavrin;

/// <summary>Names a change from one state to another. The machine itself does not consult it.</summary>
public record FSMStateTransition<T>(string sourceStateName, string targetStateName);
