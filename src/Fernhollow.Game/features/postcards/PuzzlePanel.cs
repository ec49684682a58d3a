/*
 * Shows the state of PuzzleData and advances it from a single button. A click on that button
 * either completes a postcard that has all its pieces, buys a piece when the bar is full, or tells
 * how much progress is missing. The data is changed first, then UpdateMsg redraws the pieces, bar
 * and button from it, and UpdateSuccessPic adds new marks. The panel keeps no copy of the
 * progress, only the number of marks already shown, which InitSuccessPic sets afresh on each
 * opening.
 */
namespace Torvane.Game;

/// <summary>
/// The postcard collection: the pieces of the current postcard, the bar towards the next piece, and a mark for each
/// postcard completed. Once all seven are completed the last stays on show and nothing advances.
/// </summary>
public sealed partial class PuzzlePanel : AbstractPanel
{
    public const string CARD_ATLAS = "PostCardAtlas";
    public const string CLIPS_ATLAS = "PostCardClipsAtlas";

    private const int TEST_PROGRESS = 10;
    private const float SUCCESS_SECONDS = 2.6f;

    [Wired] private Image[] m_ImagePrice = [];
    [Wired] private Button m_BtnClose = null!;
    [Wired] private Button m_BtnNextPicture = null!;
    [Wired] private Button m_BtnHelp = null!;
    [Wired] private Text m_TextProgress = null!;
    [Wired] private Image m_ImageProgressBar = null!;
    [Wired] private Image[] m_ImageSuccess = [];
    [Wired] private SceneObject m_SuccessEff = null!;
    [Wired] private Image m_SuccessPic = null!;
    [Wired] private Button m_BtnTestAddProgress = null!;
    [Wired] private Button m_BtnTestAddPuzzle = null!;
    [Wired] private Button m_BtnTestCleanPuzzle = null!;

    /// <summary>
    /// The number of completed postcards at the last refresh of the marks. It is both the first
    /// mark still to be shown and the index of the one to frame.
    /// </summary>
    private int m_CurSucPicCount;

    private static PuzzleData Puzzle => PlayerInfoMgr.data.puzzleData;

    public void UpdateMsg()
    {
        var picture = Puzzle.currentPictureData();
        for (int piece = 0; piece < m_ImagePrice.Length; piece++)
        {
            // Sprites are set for locked pieces too, since the current postcard may have changed
            // since the last call.
            m_ImagePrice[piece].Sprite = SpriteHandler.S.GetSprite(CLIPS_ATLAS, $"PostCard_{picture.picCount}_{piece}");

            // The piece takes the locked tile's place: the two never show together.
            var shown = m_ImagePrice[piece].Owner.Parent!;
            shown.SetActive(picture.picturePart[piece]);
            shown.Parent!.Find("Locked")!.SetActive(!picture.picturePart[piece]);
        }

        m_TextProgress.Value = string.Format("{0}/{1}", picture.currentPro, picture.proPlan);
        // A cost of 0 comes from an empty plan table. The bar then shows full, which avoids a
        // division by zero and agrees with LeftProgress, which is 0 or less. Otherwise 3 of 12
        // fills a quarter.
        m_ImageProgressBar.FillAmount = picture.proPlan > 0 ? (float)picture.currentPro / picture.proPlan : 1;

        var caption = m_BtnNextPicture.Caption;
        // The current postcard is a completed one only when no uncompleted one is left, so this is
        // the end of the collection.
        if (picture.pictureSuccess)
        {
            caption.Value = Phrase("PostcardsDone");
            m_BtnNextPicture.SetTone(Theme.Disabled);
        }
        else
        {
            bool isComplete = picture.LeftPartCount() == 0;
            caption.Value = Phrase(isComplete ? "PostcardComplete" : "PostcardUnlock");
            // The button takes the Go tone just when a click would complete the postcard or unlock
            // a piece. With 12 of 12 progress it does; with 11 of 12 the click only shows a
            // message.
            m_BtnNextPicture.SetTone(isComplete || Puzzle.LeftProgress() <= 0 ? Theme.Go : Theme.Neutral);
        }
    }

    public void OnNextPictureClick()
    {
        // Held in a local because completing the postcard makes currentPictureData return the next
        // one, while the success effect still needs the number of this one.
        var picture = Puzzle.currentPictureData();
        if (picture.pictureSuccess)
            return;

        // Completion is tested before the bar, so a postcard with nine pieces never spends
        // progress on a tenth. CheckSuccess also renews the cost, so the LeftProgress test below
        // uses the plan for the present piece.
        if (picture.CheckSuccess())
        {
            Puzzle.AddCurrentPicture();
            PlaySuccess(picture.picCount);
            UpdateMsg();
            UpdateSuccessPic();
        }
        else if (Puzzle.LeftProgress() <= 0)
        {
            // Empties the bar and moves the cost on to the next piece, so the redraw has to follow
            // it.
            Puzzle.AddPicturePart();
            UpdateMsg();
            AudioMgr.S.PlaySound(FeatureSounds.CLUNK);
            DataAnalysisMgr.S.CustomEventWithAppsflyer(Define.PUZZLE_GET);
        }
        else
        {
            FloatMessage.S.ShowMsg(string.Format("Perlu {0} potongan puzzle", Puzzle.LeftProgress()));
        }
    }

    /// <summary>Shows the marks of the postcards completed since the last call.</summary>
    public void UpdateSuccessPic()
    {
        // The cap keeps the index within the marks if the record holds more completed postcards
        // than there are marks.
        int count = Math.Min(Puzzle.GetSucessPicCount(), m_ImageSuccess.Length);
        for (int mark = m_CurSucPicCount; mark < count; mark++)
            m_ImageSuccess[mark].Owner.SetActive(true);
        // Must be stored before FrameCurrent, which reads it.
        m_CurSucPicCount = count;
        FrameCurrent();
    }

    /// <summary>Shows exactly the marks of the postcards completed so far.</summary>
    public void InitSuccessPic()
    {
        int count = Math.Min(Puzzle.GetSucessPicCount(), m_ImageSuccess.Length);
        for (int mark = 0; mark < m_ImageSuccess.Length; mark++)
            m_ImageSuccess[mark].Owner.SetActive(mark < count);
        m_CurSucPicCount = count;
        FrameCurrent();
    }

    /// <summary>Frames the mark of the postcard being pieced together; none once all are done.</summary>
    private void FrameCurrent()
    {
        // With all seven completed the count is 7, which matches no index from 0 to 6, so no frame
        // shows.
        for (int mark = 0; mark < m_ImageSuccess.Length; mark++)
            m_ImageSuccess[mark].Owner.Parent!.Find("Current")!.SetActive(mark == m_CurSucPicCount);
    }

    protected override void OnUIInit()
    {
        m_BtnClose.Clicked.Add(CloseSelfPanel);
        m_BtnNextPicture.Clicked.Add(OnNextPictureClick);
        m_BtnHelp.Clicked.Add(() => UIMgr.S.OpenTopPanel(UIID.PuzzleHelpPanel));
        m_BtnTestAddProgress.Clicked.Add(() =>
        {
            Puzzle.AddProgress(TEST_PROGRESS);
            UpdateMsg();
        });
        m_BtnTestAddPuzzle.Clicked.Add(() =>
        {
            Puzzle.AddPicturePart();
            UpdateMsg();
        });
        foreach (var debug in (Button[])[m_BtnTestAddProgress, m_BtnTestAddPuzzle, m_BtnTestCleanPuzzle])
            debug.Owner.SetActive(false);
        m_SuccessEff.SetActive(false);
    }

    protected override void OnOpen()
    {
        OpenDependPanel(EngineUI.MaskPanel, -1);
        UpdateMsg();
        InitSuccessPic();
    }

    private void PlaySuccess(int picture)
    {
        // Switched off first so that the effect begins again from an inactive state even if it is
        // still on show.
        m_SuccessEff.SetActive(false);
        m_SuccessPic.Sprite = SpriteHandler.S.GetSprite(CARD_ATLAS, $"PostCard_{picture}");
        m_SuccessEff.SetActive(true);
        // Running tweens are stopped before the scale is set, or an earlier one could overwrite
        // the new start at 0.4.
        m_SuccessEff.KillTweens();
        m_SuccessEff.LocalScale = new Vector3(0.4f);
        m_SuccessEff.TweenScale(1, 0.45f).WithEase(Ease.OutBack);
        m_SuccessEff.GetAllInChildren<ParticleEmitter>().ForEach(burst => burst.Play());
        AudioMgr.S.PlaySound(FeatureSounds.COMPLETE);
        this.CallWithDelay(() => m_SuccessEff.SetActive(false), SUCCESS_SECONDS);
    }
}
