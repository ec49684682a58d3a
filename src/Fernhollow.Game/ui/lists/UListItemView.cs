namespace Kavrin;

/// <summary>The base of the game's list cells.</summary>
public class UListItemView : IUListItemView;
