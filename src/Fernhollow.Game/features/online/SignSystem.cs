using System.Globalization;

namespace Torvane.Game;

/// <summary>
/// A seven-day streak kept in the preferences and reloaded at each change of date. Nothing in the game reads it: the
/// sign-in that pays is <see cref="OnlineSignInData"/>.
/// </summary>
public sealed class SignSystem : TSingleton<SignSystem>
{
    private const int WEEK_MAX_INDEX = 6;

    private SignState? m_WeekSignState;

    public SignState weekSignState => m_WeekSignState ??= new SignState("week", WEEK_MAX_INDEX);

    public void InitSignSystem() => EventSystem.S.Register(EngineEventID.OnDateUpdate, OnDateUpdate);

    private void OnDateUpdate(int key, params object[] param)
    {
        weekSignState.Load();
        EventSystem.S.Send(EngineEventID.OnSignStateChange);
    }

    /// <summary>One streak: the slot signed last and the slot that can be signed today.</summary>
    public sealed class SignState
    {
        private const int NONE = -1;

        private readonly string m_Name;
        private readonly int m_MaxSignIndex;
        private readonly string m_LastSignDayIndexKey;
        private readonly string m_LastSignDayKey;
        private int m_LastSignIndex = NONE;
        private int m_SignAbleIndex = NONE;

        public SignState(string name, int maxSignIndex)
        {
            (m_Name, m_MaxSignIndex) = (name, maxSignIndex);
            m_LastSignDayIndexKey = $"signindex_key_{name}_1298";
            m_LastSignDayKey = $"sign_key_{name}_1298";
            Load();
        }

        public string name => m_Name;

        public bool isSignAble => m_SignAbleIndex >= 0;

        public int lastSignIndex => m_LastSignIndex;

        public int signAbleIndex => m_SignAbleIndex;

        public int maxSignIndex => m_MaxSignIndex;

        /// <summary>Works out from the last saved day what can be signed today. A broken streak starts again at slot 0.</summary>
        public void Load()
        {
            m_LastSignIndex = Preferences.GetInt(m_LastSignDayIndexKey, NONE);
            if (!DateTime.TryParse(Preferences.GetString(m_LastSignDayKey), CultureInfo.InvariantCulture, out var last))
            {
                Reset();
                return;
            }

            int days = (Clock.Today - last.Date).Days;
            if (days <= 0)
            {
                m_SignAbleIndex = NONE;
                return;
            }

            m_SignAbleIndex = m_LastSignIndex + 1;
            if (days > 1 || m_SignAbleIndex > m_MaxSignIndex)
                Reset();
        }

        public void Check() => Load();

        public void Save()
        {
            Preferences.SetInt(m_LastSignDayIndexKey, m_SignAbleIndex);
            Preferences.SetString(m_LastSignDayKey, Clock.Today.ToString("d", CultureInfo.InvariantCulture));
        }

        /// <summary>Signs today's slot; false when there is none.</summary>
        public bool Sign()
        {
            if (m_SignAbleIndex < 0)
                return false;

            Save();
            (m_LastSignIndex, m_SignAbleIndex) = (m_SignAbleIndex, NONE);
            return true;
        }

        public void Reset()
        {
            (m_SignAbleIndex, m_LastSignIndex) = (0, NONE);
            Save();
        }

        public void Reset2NextSignDay()
        {
            Preferences.SetString(m_LastSignDayKey, Clock.Today.ToString("d", CultureInfo.InvariantCulture));
            Load();
        }
    }
}
