using System.Text.Json;

namespace Torvane.Game;

/// <summary>The reply to an account query: the user's token and named values.</summary>
public sealed class Account_User_Query_Data_Receive
{
    /// <exception cref="InvalidOperationException">"userData" is not a list.</exception>
    public Account_User_Query_Data_Receive(string json)
    {
        var reply = JsonElement.Parse(json);
        userToken = reply.GetProperty(nameof(userToken)).ToString();
        infoList = [.. reply.GetProperty("userData").EnumerateArray().Select(entry => new keyValue(entry))];
    }

    public string userToken { get; }
    public List<keyValue> infoList { get; }
}

/// <summary>One named value of an account.</summary>
public sealed class keyValue(JsonElement entry)
{
    public string name { get; } = entry.GetProperty(nameof(name)).ToString();
    public string value { get; } = entry.GetProperty(nameof(value)).ToString();
}
