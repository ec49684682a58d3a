using System.Text;

namespace Fernhollow.Game.Tests;

/// <summary>Table files for tests, written with commas for tabs and semicolons for line ends.</summary>
internal static class TableFiles
{
    /// <summary>A whole file from its column names and rows.</summary>
    public static byte[] Of(string columns, string rows = "") => Raw($"{columns};{columns};{columns};{rows}");

    public static byte[] Raw(string text) => Encoding.UTF8.GetBytes(text.Replace(',', '\t').Replace(';', '\n'));

    /// <summary>Loads the start-up tables as the game does, and waits for them.</summary>
    public static TableModule LoadTables(this TestGame game)
    {
        I18Mgr.S.Init();
        var module = new SceneObject("Tables").Add<AbstractModuleMgr>().AddCom<TableModule>();
        game.Until(() => module.isTableLoadFinish);
        return module;
    }

    /// <summary>Puts a file where a downloaded copy of a table goes.</summary>
    public static void Download(string table, byte[] file) =>
        AtomicFile.WriteAllBytes(FilePath.persistentDataPath4Res + TableHelper.GetTableFilePath(table), file);
}
