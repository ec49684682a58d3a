/*
 * Turns cells given as tuples into the tab-separated bytes that the two guide tables parse, and
 * starts the tutorial on them. Guide and Step fill in the cells that a test leaves out, and Track
 * writes both tables through File before it starts tracking, since the guides are built from them.
 */
using System.Text;

namespace Fernhollow.Game.Tests;

/// <summary>Tutorial tables for tests. Cells are given one by one, since the tutorial's own texts hold commas and colons.</summary>
internal static class GuideTables
{
    public static (int Id, string Trigger, string Common, int Require, string Jump) Guide(
        int id, string trigger = "EmptyTrigger", string common = "", int require = 0, string jump = "") =>
        (id, trigger, common, require, jump);

    /// <summary>
    /// The command comes before the trigger here, but after it in the tuple and in the table's
    /// columns.
    /// </summary>
    public static (int Id, int Guide, string Trigger, string Command, string Common, int Require, bool KeyFrame) Step(
        int id, int guide, string command, string trigger = "EmptyTrigger", string common = "", int require = 0,
        bool keyFrame = false) => (id, guide, trigger, command, common, require, keyFrame);

    /// <summary>Puts the tables in place of the shipped ones, and starts the tutorial on them.</summary>
    public static void Track(
        IEnumerable<(int Id, string Trigger, string Common, int Require, string Jump)> guides,
        IEnumerable<(int Id, int Guide, string Trigger, string Command, string Common, int Require, bool KeyFrame)> steps)
    {
        TDGuideTable.Parse(File("Id", "Trigger", "CommonParam", "RequireGuideId", "JumpTrigger")(
            guides.Select(g => $"{g.Id}\t{g.Trigger}\t{g.Common}\t{g.Require}\t{g.Jump}")));
        TDGuideStepTable.Parse(File("Id", "GuideID", "Trigger", "Command", "CommonParam", "RequireStepId", "KeyFrame")(
            steps.Select(s => $"{s.Id}\t{s.Guide}\t{s.Trigger}\t{s.Command}\t{s.Common}\t{s.Require}\t{(s.KeyFrame ? 1 : 0)}")));
        GuideMgr.S.StartGuideTrack();
    }

    /// <summary>
    /// Takes the columns first and the rows second. The header fills three lines, so data begins on
    /// the fourth; without rows only the header remains.
    /// </summary>
    private static Func<IEnumerable<string>, byte[]> File(params string[] columns) => rows =>
    {
        var header = string.Join('\t', columns);
        return Encoding.UTF8.GetBytes($"{header}\n{header}\n{header}\n{string.Concat(rows.Select(row => row + "\n"))}");
    };
}
