/*
 * Keeps the device subscribed to a topic named after the current day. Init waits for the SDK's
 * dependencies, then InitializeFirebase hooks up incoming messages and queues RegisterDailyTopic,
 * which leaves the saved topic, joins today's and saves its name in the preferences. Messages, the
 * registration and completions are all posted to the main thread. Subscribing and unsubscribing do
 * nothing until m_IsInit is set.
 */
using System.Globalization;

namespace Kavrin;

/// <summary>
/// Subscribes the device to the cloud platform's message topic of the day, and logs the messages that come. Nothing in
/// the game calls <see cref="Init"/>.
/// </summary>
public sealed class FirebaseMessageMgr : TSingleton<FirebaseMessageMgr>
{
    public const string DAILY_TOPIC_KEY = "DailyTopicKey";
    private const string TOPIC_FORMAT = "yyyy-M-d";

    /// <summary>
    /// Volatile, so that a write in the dependency callback is seen by readers on other threads.
    /// </summary>
    private volatile bool m_IsInit;

    public bool IsInit => m_IsInit;

    private static ICloudMessaging service => Services.CloudMessaging;

    /// <summary>
    /// Month and day carry no leading zeros: the fifth of March ends in "-3-5". RegisterDailyTopic
    /// parses saved names with the same format, so change both together.
    /// </summary>
    public static string TopicOf(DateTime day) => day.ToString(TOPIC_FORMAT, CultureInfo.InvariantCulture);

    public void Init()
    {
        if (!SDKConfig.S.firebaseConfig.messageConfig.isEnable)
            return;

        SDKMgr.S.RegisterFilebaseDepInitCB(() =>
        {
            // Must come before InitializeFirebase: with the flag still false, the queued
            // registration could skip the subscription and yet save the topic as done.
            m_IsInit = true;
            InitializeFirebase();
            Log.i("FirebaseMessageConfig init success");
        });
    }

    public void InitializeFirebase()
    {
        service.TokenRegistrationOnInitEnabled = false;
        service.MessageReceived += message => ThreadMgr.S.mainThread.PostAction(() => OnMessageReceived(message));
        ThreadMgr.S.mainThread.PostAction(RegisterDailyTopic);
    }

    /// <summary>Moves the subscription to today's topic, unless it is there already.</summary>
    public void RegisterDailyTopic()
    {
        string last = Preferences.GetString(DAILY_TOPIC_KEY);
        Log.i("Already Register Topic" + last);
        if (last.Length > 0)
        {
            // A saved topic that is no date counts as none.
            if (DateTime.TryParseExact(last, TOPIC_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
                && day.Date == Clock.Today)
                return;
            // A failed parse leaves day at its default, so only a real earlier topic is
            // unsubscribed.
            if (day != default)
                UnSubcribeTopic(last, null);
        }

        string topic = TopicOf(Clock.Today);
        SubscribeTopic(topic, null);
        Preferences.SetString(DAILY_TOPIC_KEY, topic);
        Log.i("register success");
    }

    public void SubscribeTopic(string topic, Action? completion)
    {
        // Before initialisation the call is dropped, and completion is not run.
        if (!m_IsInit)
            return;
        service.Subscribe(topic, completion == null ? null : () => ThreadMgr.S.mainThread.PostAction(completion));
        Log.i("Register topic Success");
    }

    public void UnSubcribeTopic(string topic, Action? completion)
    {
        if (!m_IsInit)
            return;
        service.Unsubscribe(topic, completion == null ? null : () => ThreadMgr.S.mainThread.PostAction(completion));
        Log.i("UnSubcribeTopic topic Success");
    }

    public void OnTokenReceived(string token) { }

    private static void OnMessageReceived(CloudMessage message)
    {
        if (message.Notification == null)
            Log.e("Notification is null");
        if (!string.IsNullOrEmpty(message.From))
            Log.i("Notification from " + message.From);
    }
}
