namespace Kavrin.Plugin;

/// <summary>How a platform asks for a store rating. This base asks nothing.</summary>
public class RateHandler
{
    public virtual void RequestReview() { }

    public virtual void OpenRatingPage() { }

    public virtual bool IsInSandbox() => false;
}

/// <summary>Asks with the game's rating panel, whose rate button opens the store page.</summary>
public class RateHandler_Android : RateHandler
{
    public override void RequestReview() => UIMgr.S.OpenTopPanel(EngineUI.RatePanel, null);

    public override void OpenRatingPage() => SocialMgr.S.OpenMarketRatePage();
}

/// <summary>Asks with the rating panel too; there is no store page to open.</summary>
public class RateHandler_Editor : RateHandler
{
    public override void RequestReview() => UIMgr.S.OpenTopPanel(EngineUI.RatePanel, null);

    public override void OpenRatingPage() => Log.i("No rating page for editor.");
}
