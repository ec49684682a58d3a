namespace Kavrin;

public static partial class CustomExtensions
{
    /// <summary>The enumeration member of exactly that name.</summary>
    public static T GetStringEnum<T>(this string val) where T : struct, Enum => Enum.Parse<T>(val);

    /// <summary>Moves all elements into a new list in random order, leaving the given one empty.</summary>
    public static List<T> GetRandomList<T>(this List<T> inputList)
    {
        var shuffled = new List<T>(inputList.Count);
        while (inputList.Count > 0)
        {
            var drawn = inputList[RandomHelper.Range(0, inputList.Count)];
            inputList.Remove(drawn);
            shuffled.Add(drawn);
        }
        return shuffled;
    }

    /// <summary>Shuffles in place, leaving the game's own random sequence alone: each call draws from the clock's seed.</summary>
    public static void ShuffleList<T>(this IList<T> list)
    {
        var source = Chance.FromClock();
        for (var n = list.Count; n > 1;)
        {
            var k = source.Range(0, n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    public static T[] SubArray<T>(this T[] data, int index, int length) => data[index..(index + length)];

    /// <summary>
    /// Creates the class of a full name, preferring the game's own; null unless it is a <typeparamref name="T"/>.
    /// </summary>
    public static T? CreateHandler<T>(string? className) where T : class
    {
        if (string.IsNullOrEmpty(className))
            return null;
        try
        {
            var type = typeof(CustomExtensions).Assembly.GetType(className) ?? Type.GetType(className);
            if (type == null)
                Log.e("Not Find Handler Class:" + className);

            // Names come from configuration, so no constructor runs but that of a real handler.
            return typeof(T).IsAssignableFrom(type) ? (T?)Activator.CreateInstance(type, nonPublic: true) : null;
        }
        catch (Exception failure)
        {
            Log.e(failure);
            return null;
        }
    }
}
