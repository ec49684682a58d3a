namespace Kavrin;

/// <summary>Base of a scene component that plays the server's part.</summary>
public class AbstractServer : Behaviour;
