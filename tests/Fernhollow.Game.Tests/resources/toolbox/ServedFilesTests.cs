using System.IO.Compression;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Fernhollow.Game.Tests;

/// <summary>A bare game with its bundle index, and a server to fetch from.</summary>
public abstract class ServedFilesTests : CoreTests
{
    protected ServedFilesTests() => ResMgr.S.InitResMgr();

    protected LoopbackServer Server { get; } = new();

    public override void Dispose()
    {
        base.Dispose();
        Server.Dispose();
    }

    protected static byte[] Zip(params (string Name, byte[] Content)[] entries)
    {
        var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in entries)
            {
                using var entry = archive.CreateEntry(name).Open();
                entry.Write(content);
            }
        }
        return bytes.ToArray();
    }

    protected static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>Promises a whole file, sends its first half and hangs up.</summary>
    protected static Task SendHalf(HttpContext context, byte[] file)
    {
        context.Response.ContentLength = file.Length;
        return context.Response.Body.WriteAsync(file.AsMemory(0, file.Length / 2)).AsTask();
    }

    /// <summary>Starts something and runs the game until it calls back.</summary>
    protected T Await<T>(Action<Action<T>> start)
    {
        List<T> results = [];
        start(results.Add);
        Game.Until(() => results.Count > 0);
        Game.Step(3);
        return Assert.Single(results);
    }
}
