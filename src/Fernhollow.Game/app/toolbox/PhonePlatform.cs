namespace Kavrin;

/// <summary>The letters by which servers know the platforms.</summary>
public static class PhonePlatform
{
    public const string Android = "a";
    public const string Ios = "i";
}
