/*
 * Plays a social network from the People table and a kept score file. Calls that take a callback
 * post their work to the main thread through Later, so the login state that counts is the one at
 * the time the posted action runs. LogIn fills _granted, which alone decides IsLoggedIn, the token
 * and whether requests and shares are let through; LogOut empties it at once. Request goes on to
 * Answer, which matches the path and builds a reply from People and _scores, while the three share
 * calls end in Share and the share outbox.
 */
using System.Text.Json;

namespace Fernhollow.Platform;

/// <summary>
/// A social network on this machine: the player logs in as "me" (refused when the stand-in settings say
/// <c>SocialLogin: "Refuse"</c>), has invented friends, and their scores are kept in "social/scores.json": read at the
/// first request and then kept for the run, so that a score sent is in the next reply at once, while the saver writes it
/// beside the frames.
/// </summary>
internal sealed class LocalSocialNetwork : ISocialNetwork
{
    /// <summary>
    /// Requests that say "me" are mapped to this id, and the player's own score is kept under it.
    /// </summary>
    public const string SelfId = "1000";

    /// <summary>
    /// The player must stay first, since the friends list is everyone after the first entry. A
    /// score of -1 means none yet, and LoadScores leaves it out. The position also picks the colour
    /// behind a person's picture.
    /// </summary>
    private static readonly (string Id, string First, string Last, long Score)[] People =
    [
        (SelfId, "Wren", "Fernley", -1),
        ("1001", "Moss", "Hollow", 4200),
        ("1002", "Bramble", "Oak", 3650),
        ("1003", "Tansy", "Brook", 2980),
        ("1004", "Rowan", "Thistle", 2210),
        ("1005", "Juniper", "Vale", 1540),
        ("1006", "Hazel", "Burrow", 880),
    ];

    /// <summary>
    /// Holds each permission once; a list that is not empty is what being logged in means.
    /// </summary>
    private readonly List<string> _granted = [];
    /// <summary>
    /// Null until the first request made while logged in, then the same dictionary for the run; a
    /// logout does not drop it.
    /// </summary>
    private Dictionary<string, long>? _scores;

    public static string ScoresFile => Path.Combine(Application.DataFolder, "social", "scores.json");

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => _granted.Count > 0;

    /// <summary>
    /// Copies the list, so a token already handed out keeps its permissions through a later login
    /// or logout.
    /// </summary>
    public SocialToken? Token => IsLoggedIn ? new SocialToken(SelfId, [.. _granted]) : null;

    /// <summary>Made at the first request, since the data folder is the run's.</summary>
    private KeptFile KeptScores => field ??= new(ScoresFile);

    public void Initialize(Action done) => Later(() =>
    {
        // Set before the callback, which may look at it.
        IsInitialized = true;
        done();
    });

    public void ActivateApp() => EngineLog.Info("Social network: app activated");

    public void LogIn(IReadOnlyList<string> permissions, bool publish, Action<SocialResult> done) => Later(() =>
    {
        if (Services.Settings.SocialLogin == SocialLoginOutcome.Refuse)
        {
            done(new SocialResult("The player declined the login"));
            return;
        }
        // Adds just what is not yet held: with "a" granted, asking for "a" and "b" adds "b".
        // Except reads _granted into a set before it yields anything, so the list can grow
        // meanwhile.
        _granted.AddRange(permissions.Except(_granted));
        done(new SocialResult(""));
    });

    public void LogOut() => _granted.Clear();

    public void Request(string query, IReadOnlyDictionary<string, string>? form, Action<GraphResult> done) =>
        Later(() => done(Answer(query, form)));

    public void ShareLink(string contentUrl, string title, string description, string photoUrl, Action<SocialResult> done) =>
        Share($"{title}\n{description}\n{contentUrl}", done);

    public void FeedShare(string toId, string link, string linkName, string caption, string description, string picture,
        string mediaSource, Action<SocialResult> done) => Share($"{linkName}\n{caption}\n{description}\n{link}", done);

    public void AppRequest(string message, string? data, string? title, Action<SocialResult> done) =>
        Share($"{title}\n{message}", done);

    private static void Later(Action action) => MainThread.Post(action);

    /// <summary>
    /// The login is checked when the posted action runs, so a logout in between ends in the error.
    /// Success means that the text was handed to the outbox.
    /// </summary>
    private void Share(string text, Action<SocialResult> done) => Later(() =>
    {
        if (!IsLoggedIn)
        {
            done(new SocialResult("Not logged in"));
            return;
        }
        Services.ShareOutbox.ShareText("", text, "social");
        done(new SocialResult(""));
    });

    private GraphResult Answer(string query, IReadOnlyDictionary<string, string>? form)
    {
        if (!IsLoggedIn)
            return Fail("Not logged in");

        // "/me/friends?fields=first_name" becomes "me" and "friends"; what follows the question
        // mark is dropped, so the fields asked for do not change the reply.
        var path = query.Split('?')[0].Trim('/').Split('/');
        var scores = _scores ??= LoadScores();
        switch (path)
        {
            // With a form this posts a score; without one the same path falls to the next case,
            // which reads it.
            case ["me", "scores"] when form is not null:
                if (!_granted.Contains("publish_actions"))
                    return Fail("Publishing needs the publish_actions permission");
                // A form without a score gives null here, which fails to parse just as a word
                // does.
                if (!long.TryParse(form.GetValueOrDefault("score"), out var score))
                    return Fail("The score is not a number");
                // The new score replaces the old one even when it is lower; no best is kept here.
                scores[SelfId] = score;
                SaveScores(scores);
                return Reply(new Dictionary<string, object?> { ["success"] = true });
            case ["me", "scores"]:
                return Reply(ScoreList(scores, [SelfId]));
            case ["app", "scores"]:
                // The scores come in the order of People, not sorted by value.
                return Reply(ScoreList(scores, [.. People.Select(person => person.Id)]));
            case ["me", "friends"]:
                return Reply(new Dictionary<string, object?>
                {
                    ["data"] = People.Skip(1).Select(person => Person(person.Id)).ToList(),
                });
            // "/1002" or "/me" gives the person and "/1002/picture" the picture, while
            // "/1002/friends" or an unknown id falls through to the error.
            case [var id, ..] when path.Length <= 2 && (path.Length == 1 || path[1] == "picture") && Known(id):
                var user = id == "me" ? SelfId : id;
                return path.Length == 2 ? Picture(user) : Reply(Person(user));
            default:
                return Fail("Unknown path " + query);
        }
    }

    private static bool Known(string id) => id == "me" || People.Any(person => person.Id == id);

    /// <summary>
    /// Ids without a score are left out, so a player who has posted nothing gets an empty list
    /// rather than a zero.
    /// </summary>
    private static Dictionary<string, object?> ScoreList(Dictionary<string, long> scores, string[] ids) => new()
    {
        ["data"] = ids.Where(scores.ContainsKey).Select(id => new Dictionary<string, object?>
        {
            ["score"] = scores[id],
            ["user"] = new Dictionary<string, object?> { ["id"] = id, ["name"] = Name(id) },
        }).ToList(),
    };

    private static Dictionary<string, object?> Person(string id)
    {
        // Single throws for an id outside People; Answer lets only known ids through and has
        // turned "me" into SelfId by then.
        var person = People.Single(person => person.Id == id);
        return new() { ["id"] = id, ["first_name"] = person.First, ["last_name"] = person.Last };
    }

    private static string Name(string id) => People.Single(person => person.Id == id) is var p ? $"{p.First} {p.Last}" : id;

    /// <summary>
    /// Paints a round portrait, a head above shoulders, in design units of 64 a side. Rows count
    /// from the bottom, so a larger y is higher up.
    /// </summary>
    private static GraphResult Picture(string id)
    {
        // Drawn at twice the size it was designed on, with soft edges, so that a large frame shows no steps.
        const int Size = 128;
        // Two pixels to a design unit, so pixel centres run from 0.25 to 63.75.
        const float Scale = Size / 64f;
        var hue = Array.FindIndex(People, person => person.Id == id);
        var skin = Color.Hex(0xf3c89b);
        var background = Color.Hex(new uint[] { 0x6fb34a, 0x5ec4ee, 0xf2a93b, 0x9b6fd1, 0xe0605a, 0x4aa89a, 0xc98a4b }[hue % 7]);
        var pixels = new Color[Size * Size];
        for (int row = 0; row < Size; row++)
            for (int column = 0; column < Size; column++)
            {
                float x = (column + 0.5f) / Scale, y = (row + 0.5f) / Scale;
                float edge = Cover(32 - MathF.Sqrt(MathF.Pow(x - 32, 2) + MathF.Pow(y - 32, 2)));
                float head = Cover(13 - MathF.Sqrt(MathF.Pow(x - 32, 2) + MathF.Pow(y - 38, 2)));
                // The shoulders are an ellipse around (32, -8), some 22.8 wide and 27.9 high from
                // its centre, so their top is near y = 20, below the head's lowest point at 25.
                // The factor 22.8 turns the ellipse's relative distance back into design units for
                // Cover.
                float body = Cover((1 - MathF.Sqrt(MathF.Pow(x - 32, 2) / 520 + MathF.Pow(y + 8, 2) / 780)) * 22.8f);

                // Light from the upper left, as on everything else in the glade.
                var shade = Color.Lerp(background, Color.White, Math.Clamp((y - x) / 64 * 0.18f + 0.04f, 0, 0.2f));
                // The larger of the two covers is taken, so the mix never passes 1; the alpha
                // clears what lies outside the circle of radius 32.
                pixels[row * Size + column] = Color.Lerp(shade, skin, MathF.Max(head, body)).WithAlpha(edge);
            }
        // Made anew for each request and not kept here, so it belongs to whoever receives the
        // reply.
        var texture = new Texture(Size, Size, "picture " + id);
        texture.SetPixels(pixels);
        return new GraphResult("", "", new Dictionary<string, object?>(), texture);

        // How much of a pixel lies inside a shape, from its distance to the edge in design units.
        static float Cover(float inside) => Math.Clamp(inside * Scale + 0.5f, 0, 1);
    }

    private static GraphResult Reply(Dictionary<string, object?> result) =>
        new("", JsonSerializer.Serialize(result), result);

    /// <summary>
    /// The error must not be empty, since Failed goes by its length; the dictionary is empty rather
    /// than null, so a careless reader finds no keys.
    /// </summary>
    private static GraphResult Fail(string error) => new(error, "", new Dictionary<string, object?>());

    /// <summary>
    /// Falls back to the friends' starting scores when there is nothing to read or the file is
    /// damaged; a damaged one is first reported and handed to SetAsideIfInTheWay. A file that holds
    /// a JSON null gives an empty table instead.
    /// </summary>
    private Dictionary<string, long> LoadScores()
    {
        try
        {
            if (KeptScores.Read() is { } bytes)
                return JsonSerializer.Deserialize<Dictionary<string, long>>(bytes) ?? [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning("The social scores are unreadable, so they start again: " + error.Message);
            KeptScores.SetAsideIfInTheWay("the social scores");
        }
        return People.Where(person => person.Score >= 0).ToDictionary(person => person.Id, person => person.Score);
    }

    /// <summary>
    /// The table is turned into bytes here, so a score changed later cannot alter what is being
    /// written.
    /// </summary>
    private void SaveScores(Dictionary<string, long> scores) => KeptScores.Write(JsonSerializer.SerializeToUtf8Bytes(scores));
}
