namespace Kavrin;

/// <summary>One step of a tutorial.</summary>
public sealed class TDGuideStep : TDRow<TDGuideStep>
{
    [Column] public int id { get; init; }
    [Column] public int guideID { get; init; }

    /// <summary>The triggers that make the step active.</summary>
    [Column] public string trigger { get; init; } = "";

    /// <summary>The commands that run while the step is active.</summary>
    [Column] public string command { get; init; } = "";

    [Column] public string commonParam { get; init; } = "";
    [Column] public int requireStepId { get; init; }

    /// <summary>Whether finishing the step is saved, so that the tutorial resumes after it.</summary>
    [Column] public bool keyFrame { get; init; }
}

/// <summary>The steps of all tutorials. A tutorial's steps run in file order, whatever their ids.</summary>
public sealed class TDGuideStepTable() : TDTable<TDGuideStepTable, int, TDGuideStep>("guide_step")
{
    public static List<TDGuideStep> GetDataAsGuideID(int guideID) => [.. dataList.Where(step => step.guideID == guideID)];

    public static TDGuideStep? GetGuideFirstStep(int guideID) => dataList.FirstOrDefault(step => step.guideID == guideID);

    public static TDGuideStep? GetGuideLastStep(int guideID) => dataList.LastOrDefault(step => step.guideID == guideID);

    protected override void ReportMiss(string message) => Log.e(message);
}
