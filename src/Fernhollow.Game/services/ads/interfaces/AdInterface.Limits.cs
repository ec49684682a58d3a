namespace Kavrin;

// The limits that all interfaces share. Remote configuration may change them.
public partial class AdInterface
{
    static AdInterface()
    {
        UseDefaultLimits();
        Statics.OnReset(UseDefaultLimits);
    }

    public static int MAX_LOADING_AD_COUNT { get; set; }

    /// <summary>An interface with this many loaded units loads no more.</summary>
    public static int MAX_LOADED_AD_COUNT { get; set; }

    /// <summary>Seconds between the steps of a waterfall.</summary>
    public static float FULLSCREEN_AD_LOAD_OFFSET { get; set; }

    /// <summary>Seconds that a full-screen unit rests after a failed load.</summary>
    public static int AD_FAILED_WAIT_DURATION { get; set; }

    public static int AD_FAILED_ADD_OFFSET { get; set; }

    private static void UseDefaultLimits()
    {
        MAX_LOADING_AD_COUNT = 2;
        MAX_LOADED_AD_COUNT = 12;
        FULLSCREEN_AD_LOAD_OFFSET = 3;
        AD_FAILED_WAIT_DURATION = 50;
        AD_FAILED_ADD_OFFSET = 5;
    }
}
