namespace Marrowby.Game.Common;

/// <summary>The rearrangement behind the shuffle: cut the list in two and turn each part round.</summary>
public static class Shuffle
{
    /// <summary>Reverses the entries before <paramref name="pos"/>, then those from it up to <paramref name="length"/>.</summary>
    public static List<T> PreMove<T>(List<T> list, int pos, int length)
    {
        list.Reverse(0, pos);
        list.Reverse(pos, length - pos);
        return list;
    }
}
