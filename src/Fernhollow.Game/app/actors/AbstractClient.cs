namespace Kavrin;

/// <summary>Base of a scene component that plays the client's part.</summary>
public class AbstractClient : Behaviour;
