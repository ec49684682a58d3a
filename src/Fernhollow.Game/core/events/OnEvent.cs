namespace Kavrin;

/// <summary>A listener on an event bus. The arguments are read by position, and are null if the sender passed no array.</summary>
public delegate void OnEvent(int key, params object[] param);
