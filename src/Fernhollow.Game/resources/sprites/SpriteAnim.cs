/*
 * Shows one named sprite after another by means of a repeating timer. Awake and the spriteNames
 * setter both go through Restart, which drops the old loader and timer, loads the sprites and
 * posts Advance to run every m_Duration. The loader and the timer ID live and end together:
 * Release gives up both, on a restart and on destruction.
 */
namespace Kavrin;

/// <summary>Cycles the sprite renderer on its object through named sprites, in game time.</summary>
public class SpriteAnim : Behaviour
{
    /// <summary>Seconds that each frame shows.</summary>
    public float m_Duration = 1;

    [Wired] private string[]? m_SpritesNames = [];
    private SpriteRenderer? m_TargetImage;
    private Sprite?[] m_SpritesArray = [];
    private ResLoader? m_ResLoader;
    private int m_TimerID;
    private int m_CurrentIndex;

    /// <summary>The frames; setting them restarts a running animation, and setting none (or null) stops it.</summary>
    public string[]? spriteNames
    {
        get => m_SpritesNames;
        set
        {
            m_SpritesNames = value;
            Restart();
        }
    }

    protected override void Awake()
    {
        m_TargetImage = Owner.Get<SpriteRenderer>();
        Restart();
    }

    protected override void OnDestroy()
    {
        if (!MonoSingleton.isApplicationQuit)
        {
            Release();
        }
    }

    private void Restart()
    {
        Release();
        // Names set before Awake are only stored, as there is no renderer yet. An empty list must
        // stop here, because Advance divides by the array's length.
        if (m_TargetImage == null || m_SpritesNames is not { Length: > 0 })
        {
            return;
        }

        m_ResLoader = ResLoader.Allocate();
        m_ResLoader.Add2Load(m_SpritesNames);
        m_ResLoader.LoadSync();
        m_SpritesArray = Array.ConvertAll(m_SpritesNames, ResMgr.S.GetAsset<Sprite>);
        Advance(0);
        m_TimerID = Timer.S.Post2Scale(Advance, m_Duration, Timer.FOREVER);
    }

    private void Advance(int count)
    {
        // The index survives a restart, and the remainder fits it to the new list: from 4, with
        // three names, it moves to 5 % 3 = 2.
        m_CurrentIndex = (m_CurrentIndex + 1) % m_SpritesArray.Length;
        m_TargetImage!.Sprite = m_SpritesArray[m_CurrentIndex];
    }

    private void Release()
    {
        m_ResLoader?.Recycle2Cache();
        m_ResLoader = null;
        Timer.Existing?.Cancel(m_TimerID);
        m_TimerID = 0;
    }
}
