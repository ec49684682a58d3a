using System.Text.Json;

namespace Torvane.Game;

/// <summary>The phone's own id, and the pages that its maker's store offers.</summary>
public class AndroidMgr : TSingleton<AndroidMgr>
{
    public string? GetAndroidID() => Device.Facts.GetSecureSetting("android_id");

    public void ShowOppoMore() => Device.MakerStore.ShowMore();

    public void ShowOppoExit() => Device.MakerStore.ShowExit();

    /// <summary>Logs whether a record survives a trip through JSON on this device.</summary>
    public void test()
    {
        string json =
            JsonSerializer.Serialize(new Dictionary<string, string> { ["test01"] = "test01111", ["test02"] = "test0222" });
        var record = JsonSerializer.Deserialize<TestRecord>(json);
        Log.e(record == null);
        if (record != null)
        {
            Log.e("clas.test01  =  " + record.test01);
        }
    }

    private sealed record TestRecord(string test01, string test02);
}
