namespace Kavrin;

public abstract partial class AdHandler
{
    /// <summary>The pause mark that all units of one network and kind share.</summary>
    private sealed class PlatformAdHandlerState
    {
        private const float PAUSE_SECONDS = 35;

        private static readonly Dictionary<string, PlatformAdHandlerState> m_StateMap = [];

        static PlatformAdHandlerState() => Statics.OnReset(m_StateMap.Clear);

        public bool isEnable { get; private set; } = true;

        public static PlatformAdHandlerState Of(TDAdConfig config)
        {
            var key = $"{config.adPlatform}-{config.adType}";
            if (!m_StateMap.TryGetValue(key, out var state))
                m_StateMap[key] = state = new PlatformAdHandlerState();
            return state;
        }

        /// <summary>A pause that is already running is not made longer.</summary>
        public void Pause()
        {
            if (!isEnable)
                return;
            isEnable = false;
            Timer.S.Post2Really(_ => isEnable = true, PAUSE_SECONDS);
        }
    }
}
