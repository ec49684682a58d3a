namespace Torvane.Game;

/// <summary>The events on the online gifts' own bus.</summary>
public enum OnlineEventId
{
    Min = 61331100,
    RefreshShow = 61331101,
    SignInStateChange = 61331102,
}
