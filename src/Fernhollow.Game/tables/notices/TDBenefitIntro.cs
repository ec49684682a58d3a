/*
 * Holds introduction texts keyed by an integer and read at start-up; a language switch in
 * TableModule rereads only the language table, so these rows keep the texts they were loaded with.
 */
namespace Torvane.Game;

/// <summary>The texts that introduce a feature.</summary>
public sealed class TDBenefitIntro : TDRow<TDBenefitIntro>
{
    [Column] public int id { get; init; }
    [Column] public string name { get; init; } = "";
    [Column] public string dsec1 { get; init; } = "";
    [Column] public string dsec2 { get; init; } = "";
    [Column] public string descTarget { get; init; } = "";
    [Column] public string descReward { get; init; } = "";
    [Column] public string desc3 { get; init; } = "";
}

/// <summary>Feature introductions.</summary>
public sealed class TDBenefitIntroTable() : TDTable<TDBenefitIntroTable, int, TDBenefitIntro>("BenefitIntro");
