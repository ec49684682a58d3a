namespace Kavrin;

public partial class AudioMgr
{
    /// <summary>One sound from its load to its end. With its switch off it runs on unheard, and ends as it would have.</summary>
    private sealed class AudioUnit : ICacheAble
    {
        // Lets the last samples leave the device before the unit is reused.
        private const float TAIL_SECONDS = 0.2f;

        private AudioMgr? m_Manager;
        private AudioSource? m_Source;
        private ResLoader? m_Loader;
        private AudioClip? m_AudioClip;
        private bool m_IsLoop;
        private bool m_IsPause;
        private int m_TimeItemID = Timer.NONE;
        private float m_LeftDelayTime;

        public int id { get; private set; } = NONE;

        public string name { get; private set; } = "";

        public AudioSource source => m_Source ??= m_Manager!.Owner.Add<AudioSource>();

        public Action<int>? onFinish { get; set; }

        public bool cacheFlag { get; set; }

        private float fullDelay => m_AudioClip!.Length + TAIL_SECONDS;

        /// <summary>
        /// Loads and plays a sound. Returns the unit's id, or -1 when no resource has the name. The sound that the unit
        /// has already runs on as it was, listener and all.
        /// </summary>
        public int SetAudio(AudioMgr manager, string soundName, bool loop, Action<int>? callBack)
        {
            if (soundName == name)
            {
                return id;
            }

            // The old loader lets go last, so that a bundle needed before and after stays open.
            var oldLoader = Interlocked.Exchange(ref m_Loader, null);
            Clean();
            (m_Manager, name, m_IsLoop, onFinish) = (manager, soundName, loop, callBack);
            id = manager.Register(this);
            source.Enabled = manager.IsAudible(this);

            m_Loader = ResLoader.Allocate("AudioUnit");
            if (!m_Loader.Add2Load(name, OnResLoadFinish))
            {
                Release();
            }

            oldLoader?.Recycle2Cache();
            m_Loader?.LoadAsync();
            return id;
        }

        public void PlayOverItself()
        {
            if (m_AudioClip != null)
            {
                PostFinishTimer(fullDelay);
                source.PlayOneShot(m_AudioClip);
            }
        }

        public void Pause()
        {
            if (m_IsPause)
            {
                return;
            }

            m_IsPause = true;
            m_LeftDelayTime = Timer.TimeItem.GetTimeItemByID(m_TimeItemID)?.sortScore - Timer.S.currentUnScaleTime ?? 0;
            CancelFinishTimer();
            source.Pause();
        }

        public void Resume()
        {
            if (!m_IsPause)
            {
                return;
            }

            m_IsPause = false;
            if (m_AudioClip != null)
            {
                PostFinishTimer(m_LeftDelayTime);
                source.Play();
            }
        }

        public void Release()
        {
            Clean();
            if (this != m_Manager!.m_MainUnit && !units.Recycle(this))
            {
                m_Source?.Destroy();
                m_Source = null;
            }
        }

        public void OnCacheReset() => Clean();

        private void OnResLoadFinish(bool succeeded, IRes res)
        {
            m_AudioClip = res.asset as AudioClip;
            if (m_AudioClip == null)
            {
                if (succeeded)
                {
                    Log.e("Asset Is Invalid AudioClip:" + name);
                }

                Release();
                return;
            }

            source.Clip = m_AudioClip;
            source.Loop = m_IsLoop;
            m_LeftDelayTime = fullDelay;
            if (!m_IsPause)
            {
                PostFinishTimer(fullDelay);
                source.Play();
            }
        }

        private void OnSoundPlayFinish(int count)
        {
            int finishedID = id;
            m_TimeItemID = Timer.NONE;
            if (m_IsLoop)
            {
                PostFinishTimer(fullDelay);
            }

            onFinish?.Invoke(finishedID);

            // The listener may have stopped the unit, or given it another sound.
            if (!m_IsLoop && id == finishedID)
            {
                Release();
            }
        }

        private void PostFinishTimer(float delay)
        {
            CancelFinishTimer();
            m_TimeItemID = Timer.S.Post2Really(OnSoundPlayFinish, delay);
        }

        private void CancelFinishTimer()
        {
            Timer.Existing?.Cancel(m_TimeItemID);
            m_TimeItemID = Timer.NONE;
        }

        private void Clean()
        {
            m_Manager?.Unregister(this);
            (id, name, onFinish, m_IsPause, m_AudioClip) = (NONE, "", null, false, null);
            CancelFinishTimer();
            if (m_Source != null)
            {
                m_Source.Stop();
                m_Source.Clip = null;
                m_Source.Volume = m_Source.Pitch = 1;
            }

            Interlocked.Exchange(ref m_Loader, null)?.Recycle2Cache();
        }
    }
}
