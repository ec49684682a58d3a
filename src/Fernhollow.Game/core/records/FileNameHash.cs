namespace Kavrin;

/// <summary>The hash that names record files. Saved games depend on it, so it can never change.</summary>
public static class FileNameHash
{
    private const int START = 5381;
    private const int STEP = 33;
    private const int ODD_WEIGHT = 0x5D588B65;

    public static int Of(string text)
    {
        // One running hash takes the characters at even positions, the other those at odd ones.
        Span<int> hashes = [START, START];
        for (var i = 0; i < text.Length && text[i] != '\0'; i++)
            hashes[i % 2] = unchecked(hashes[i % 2] * STEP) ^ text[i];
        return unchecked(hashes[0] + hashes[1] * ODD_WEIGHT);
    }
}
