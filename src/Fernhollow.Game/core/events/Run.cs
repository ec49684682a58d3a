namespace Kavrin;

/// <summary>The framework's callback without arguments.</summary>
public delegate void Run();

/// <summary>The framework's callback with one argument.</summary>
public delegate void Run<T>(T v);

/// <summary>The framework's callback with two arguments.</summary>
public delegate void Run<T1, T2>(T1 v1, T2 v2);

/// <summary>The framework's callback with three arguments.</summary>
public delegate void Run<T1, T2, T3>(T1 v1, T2 v2, T3 v3);
