namespace Kavrin;

/// <summary>The base of everything that the panel manager handles.</summary>
public class AbstractUIElement : Behaviour;
