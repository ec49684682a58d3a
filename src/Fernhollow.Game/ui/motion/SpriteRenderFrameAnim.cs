namespace Kavrin;

/// <summary>Flips the object's sprite renderer through a list of sprites.</summary>
public sealed class SpriteRenderFrameAnim : Behaviour
{
    public Sprite[] mSprites = [];
    public float mFrameRate = 30;
    public bool mAutoPlay = true;
    public bool mLoop;
    public bool mReverse;

    /// <summary>Called when a run without loop stops at an end: with true at the first sprite, false at the last.</summary>
    public Action<bool>? cbOnSinglePlayFinished;

    private bool _mStartPlay;
    private int _mFrameIndex;
    private float _mTimer;
    private SpriteRenderer _mImg = null!;

    /// <summary>Plays on from the current sprite, backwards for <paramref name="rev"/>.</summary>
    public void Play(bool rev) => (mReverse, _mStartPlay) = (rev, true);

    public void ResetAndStop()
    {
        _mStartPlay = false;
        Show(0);
    }

    protected override void Awake() => _mImg = Owner.Require<SpriteRenderer>();

    protected override void Start() => _mStartPlay |= mAutoPlay;

    protected override void Update()
    {
        if (!_mStartPlay || mSprites.Length == 0)
            return;
        if (_mTimer > 1 / mFrameRate)
            Advance();
        else
            _mTimer += Time.Delta;
    }

    private void Advance()
    {
        _mTimer = 0;
        var next = _mFrameIndex + (mReverse ? -1 : 1);
        if (mLoop || (next >= 0 && next < mSprites.Length))
        {
            Show((next + mSprites.Length) % mSprites.Length);
            return;
        }

        _mStartPlay = false;
        cbOnSinglePlayFinished?.Invoke(mReverse);
    }

    private void Show(int index)
    {
        _mFrameIndex = index;
        _mImg.Sprite = index < mSprites.Length ? mSprites[index] : null;
    }
}
