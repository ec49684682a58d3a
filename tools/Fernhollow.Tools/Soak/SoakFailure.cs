namespace Fernhollow.Tools;

/// <summary>Harm that the monkey has found: a broken rule of the game rather than a failed action.</summary>
internal sealed class SoakFailure(string message) : Exception(message);
