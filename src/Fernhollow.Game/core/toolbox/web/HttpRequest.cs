namespace Torvane.Game;

/// <summary>Counts the data pulls that a login is waiting for.</summary>
public sealed class HttpRequest : TSingleton<HttpRequest>
{
    public int PullDataSum { get; private set; }

    public void InitDataPull() { }

    public void PullAccountInfo() { }

    public void LoginDataPull() => PullDataSum = 0;

    public void DataPullEnd() => PullDataSum--;
}
