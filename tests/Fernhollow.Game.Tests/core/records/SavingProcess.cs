using System.Diagnostics;

namespace Fernhollow.Game.Tests;

/// <summary>
/// The test assembly run as a program: a game that saves without pause until it is killed, each time changing the
/// player record and the preferences together.
/// </summary>
public static class SavingProcess
{
    public const string PreferenceKey = "saves";

    /// <summary>Counts on from what the folder holds, and prints each count once it has been saved.</summary>
    public static void Main(string[] args)
    {
        using var host = new HeadlessHost(new HostSettings { DataFolder = args[0] });
        PlayerInfoMgr.Load();
        while (true)
        {
            PlayerInfoMgr.data.AddCoinCount(1);
            PlayerInfoMgr.data.AddStar(1);
            Preferences.SetInt(PreferenceKey, PlayerInfoMgr.data.CoinCount);
            PlayerInfoMgr.Save();
            BackgroundWork.WaitUntilIdle(TimeSpan.FromSeconds(20)); // the save is written off the thread that takes it
            Console.WriteLine(PlayerInfoMgr.data.CoinCount);
        }
    }

    /// <summary>Lets the program save for a while, kills it, and returns the last count that it reported as saved.</summary>
    public static int RunAndKill(string dataFolder, TimeSpan lifetime)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(SavingProcess).Assembly.Location, dataFolder]);
        start.RedirectStandardOutput = true;
        using var child = Process.Start(start)!;
        var output = child.StandardOutput.ReadLine() + "\n";
        Thread.Sleep(lifetime);
        child.Kill();
        child.WaitForExit();
        output += child.StandardOutput.ReadToEnd();
        return int.Parse(output.Split('\n')[^2]);
    }
}
