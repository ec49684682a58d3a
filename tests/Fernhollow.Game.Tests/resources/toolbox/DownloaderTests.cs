/*
 * Runs the game's downloaders against a loopback server, and the loading queue that stands in
 * front of them. A test sets the server's reply, starts a download through Await, which steps the
 * game until a callback arrives, and then judges the outcome text together with what lies on disk.
 * Success and failure callbacks feed the same string, with "finished" meaning success.
 * HttpDownloaderMgr keeps a cut download at Target plus ".temp" and resumes it, while the
 * WWWDownloader tests expect no ".tmp" file once a download has ended, however it ended.
 */
using System.Security.Cryptography;
using Microsoft.AspNetCore.Http;

namespace Fernhollow.Game.Tests;

public sealed class DownloaderTests : ServedFilesTests
{
    /// <summary>
    /// This is 5,242,880 bytes, so the bound of one byte less gives the 5242879 in the expected
    /// message below.
    /// </summary>
    private const int FiveMiB = 5 << 20;

    /// <summary>
    /// The pattern repeats every 251 bytes, so pieces joined at the wrong place show up in a
    /// comparison. Half the file is 600,000 bytes, and the byte there is 110 (600,000 % 251), not
    /// the 0 that a second copy from the start would put there.
    /// </summary>
    private static readonly byte[] Large = [.. Enumerable.Range(0, 1_200_000).Select(i => (byte)(i % 251))];

    private string Target => Path.Combine(Game.DataFolder, "files", "large");

    [Theory]
    [InlineData(206)]
    [InlineData(200)]
    [InlineData(416)]
    public void ACutDownloadIsCompletedWhateverTheServerMakesOfItsRange(int status)
    {
        // The first reply announces 1,200,000 bytes and breaks off after half of them, which must
        // end in a read error and leave nothing under the final name.
        Server.Handle("/large", (_, context) => SendHalf(context, Large));
        Assert.StartsWith("#ReadData:", Download());
        Assert.False(File.Exists(Target));

        // The length is read from disk because the resumed request must match what was really
        // written, which a cut connection does not fix beforehand.
        var kept = (int)new FileInfo(Target + ".temp").Length;
        // The tested status answers only a request with a Range. One without it gets the whole
        // file with 200, so a downloader that was told 416 can still finish by asking again from
        // the start.
        Server.Handle("/large", (request, context) =>
            SendRange(context, request.Headers.ContainsKey("Range") ? status : 200, kept));
        Assert.Equal("finished", Download());
        // Request 0 was the cut download, so request 1 is the first of the second attempt, and it
        // must ask from the first missing byte onwards.
        Assert.Equal($"bytes={kept}-", Server.Requests[1].Headers["Range"]);
        Assert.True(File.ReadAllBytes(Target).SequenceEqual(Large));
    }

    /// <summary>
    /// Only a plain file of one name is a cut download of the game's own: a link, a second name of a person's file or a
    /// folder at the ".temp" name is set aside, the person's file is never written into, and the download starts again.
    /// </summary>
    [Theory]
    [InlineData("a link to their file")]
    [InlineData("a second name of their file")]
    [InlineData("a folder")]
    public void WhatIsNotACutDownloadOfTheGamesIsSetAsideAndTheDownloadStartsAgain(string what)
    {
        var (partial, theirs) = (Target + ".temp", Path.Combine(Game.DataFolder, "diary.txt"));
        // No download has run yet, so the folder has to be made before anything can be planted at
        // the ".temp" name.
        Directory.CreateDirectory(Path.GetDirectoryName(Target)!);
        File.WriteAllText(theirs, "dear diary");
        if (what == "a link to their file")
            File.CreateSymbolicLink(partial, theirs);
        else if (what == "a second name of their file")
            SpecialFiles.MakeHardLink(partial, theirs);
        else
            Directory.CreateDirectory(partial);
        Server.Reply("/large", Large);

        Assert.Equal("finished", Download());
        Assert.Equal("dear diary", File.ReadAllText(theirs));
        // Had the planted diary counted as a partial download, its 10 bytes would have produced a
        // request for "bytes=10-".
        Assert.False(Server.Requests[0].Headers.ContainsKey("Range"));
        // The finished file must not share its content with another name, or a later write to it
        // would reach the diary.
        Assert.True(FileKinds.OfName(Target).IsSoleFile);
        Assert.True(File.ReadAllBytes(Target).SequenceEqual(Large));
        // Path.Exists answers for folders as well as files, which the folder case needs. What was
        // planted is moved to this name and not deleted.
        Assert.True(Path.Exists(partial + ".damaged"));
        Assert.False(Path.Exists(partial));
    }

    [Fact]
    public void ALargeFileIsNotFetchedOverMobileData()
    {
        Device.Facts = new OnMobileData();
        Server.Reply("/large", Large);
        // A tuple is evaluated from left to right, so the download has ended before the waiting
        // flag and the file are looked at.
        Assert.Equal(("Time-Out", true, false), (Download(), HttpDownloaderMgr.S.isWaitDownloadOrExit, File.Exists(Target)));
    }

    [Fact]
    public void ASilentServerTimesOut()
    {
        Server.Hang("/large");
        // The success callback does nothing here, so only the failure callback can end the wait.
        var error = Await<string>(end =>
            WWWDownloader.S.AddDownloadTask(Server.Url + "/large", Target, 1, null, end.Invoke, (_, _, _) => { }));
        Assert.Equal("TimeOut", error);
        // Await steps the game three more times after the callback, so the clock is read slightly
        // later than the time-out itself and needs a little room.
        Assert.InRange(Time.Real, 11, 11.2);
    }

    [Theory]
    [InlineData(false, 1, "finished")] // a package, whose size nobody knows beforehand
    [InlineData(true, FiveMiB, "finished")] // a bundle, whose index gives its size
    [InlineData(true, FiveMiB - 1, "The reply is longer than 5242879 bytes")]
    public void AFileArrivesWholeUpToItsSizeOrNotAtAll(bool isSizeExact, int fileSize, string outcome)
    {
        var file = Enumerable.Range(0, FiveMiB).Select(i => (byte)(i % 253)).ToArray();
        Server.Reply("/large", file);

        // An inexact size is no limit: 5 MiB arrive although 1 was given. With an exact size the
        // same reply is one byte too long for the last case and is refused.
        Assert.Equal(outcome, Await<string>(end => WWWDownloader.S.AddDownloadTask(
            Server.Url + "/large", Target, fileSize, null, end.Invoke, (_, _, _) => end("finished"), isSizeExact: isSizeExact)));
        // A refused download must leave no file. The && keeps ReadAllBytes from throwing when
        // there is none.
        Assert.Equal(outcome == "finished", File.Exists(Target) && File.ReadAllBytes(Target).SequenceEqual(file));
        Assert.False(File.Exists(Target + ".tmp"));
    }

    [Theory]
    [InlineData(true, "finished")]
    [InlineData(false, "Raw Data Invalid.")]
    public void ACheckedDownloadIsJudgedAsItArrivesAndNeverHeldWholeInMemory(bool isDigestRight, string outcome)
    {
        const int size = 32 << 20;
        // The body and its digest are made before the allocation count starts, so that their own
        // 32 MiB are not charged to the download.
        var file = Enumerable.Range(0, size).Select(i => (byte)(i % 251)).ToArray();
        var digest = isDigestRight ? Convert.ToHexString(MD5.HashData(file)) : new string('0', 32);
        Server.Reply("/large", file);
        Directory.CreateDirectory(Path.GetDirectoryName(Target)!);
        // An older file stands at the target, to show that a failed check leaves it in place and a
        // passed one replaces it.
        File.WriteAllText(Target, "installed");

        // Counted over the whole process, the server's share included, which is small as it writes a piece at a time: about
        // 2 MiB in all, where one copy of the body alone would be 32.
        var before = GC.GetTotalAllocatedBytes(precise: true);
        var result = Await<string>(end => WWWDownloader.S.AddDownloadTask(
            Server.Url + "/large", Target, size, null, end.Invoke, (_, _, _) => end("finished"),
            validCheck: () => DownloadChecks.Md5(digest), isSizeExact: true));
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;

        Assert.Equal(outcome, result);
        // The bound is 8 MiB, a quarter of the body: well above the usual 2, and far below a
        // single copy.
        Assert.InRange(allocated, 0, size / 4);
        // With the right digest the target must hold the new body, otherwise still the text
        // "installed".
        var expected = isDigestRight ? digest : Convert.ToHexString(MD5.HashData("installed"u8));
        using (var kept = File.OpenRead(Target))
            Assert.Equal(expected, Convert.ToHexString(MD5.HashData(kept)));
        Assert.False(File.Exists(Target + ".tmp"));
    }

    /// <summary>A download cut short frees its digest's hash as it ends, rather than leaving it to the collector.</summary>
    [Theory]
    [InlineData(true, 0, "The response ended prematurely")] // the server hangs up halfway
    [InlineData(false, -1, "The reply is longer than")] // the reply, of no announced length, runs past the file's size
    public void TheDigestOfADownloadCutShortIsFreedAsItEnds(bool hangsUp, int sizeOff, string outcome)
    {
        // Writing without a ContentLength leaves the downloader to count as it reads. Its limit is
        // then 1,199,999 bytes, which the body passes by one.
        Server.Handle("/large", (_, context) =>
            hangsUp ? SendHalf(context, Large) : context.Response.Body.WriteAsync(Large).AsTask());
        List<IBodyCheck> checks = [];

        var error = Await<string>(end => WWWDownloader.S.AddDownloadTask(
            Server.Url + "/large", Target, Large.Length + sizeOff, null, end.Invoke, (_, _, _) => end("finished"),
            validCheck: () =>
            {
                // Each check that is handed out is kept, so the test can show that exactly one was
                // made and examine it after the download.
                checks.Add(DownloadChecks.Md5(Convert.ToHexString(MD5.HashData(Large))));
                return checks[^1];
            }, isSizeExact: true));

        Assert.StartsWith(outcome, error);
        var check = Assert.Single(checks);
        // A disposed hash throws on further input, which is how the test can tell from outside
        // that it was freed.
        Assert.Throws<ObjectDisposedException>(() => check.Append([0]));
    }

    [Fact]
    public void AFileOfUnknownSizeEndsAtTheBoundOfAPackage()
    {
        using var endless = new EndlessServer();

        // The size of 1 is not marked exact, so the general maximum is what stops this reply.
        var error = Await<string>(end =>
            WWWDownloader.S.AddDownloadTask(endless.Url, Target, 1, null, end.Invoke, (_, _, _) => end("finished")));

        Assert.Equal($"The reply is longer than {WWWDownloader.MAX_FILE_SIZE} bytes", error);
        Assert.False(File.Exists(Target) || File.Exists(Target + ".tmp"));
    }

    [Fact]
    public void TheQueueLeavesTheRunningDownloadAloneAndSkipsWhatNobodyWants()
    {
        Server.Reply(LoopbackServer.AnyPath, "content");
        // ToArray starts all four loads now. A lazy Select would start them only when enumerated,
        // and there would be no queue to test.
        var loaders = "abcd".Select(name => Fetch($"{name}")).ToArray();
        // This gives up "c" before the game has taken a step, while it is still waiting behind
        // "a".
        loaders[2].Recycle2Cache();
        Game.Wait(1);
        // The running "a" finishes first, then the newest waiting load, "d", goes before "b". The
        // given-up "c" is neither reported nor, as the next check shows, requested.
        Assert.Equal("a d b", TakeNotes());
        Assert.Equal(["/a", "/d", "/b"], Server.Requests.Select(request => request.Path));
    }

    /// <summary>
    /// Answers as a server would for each status: 206 sends the bytes from the given offset, 200
    /// the whole file, and 416 no body at all.
    /// </summary>
    private static Task SendRange(HttpContext context, int status, int from)
    {
        context.Response.StatusCode = status;
        // The end of a content range is inclusive, hence the minus one: from 600000 the header
        // reads "bytes 600000-1199999/1200000".
        if (status == 206)
            context.Response.Headers.ContentRange = $"bytes {from}-{Large.Length - 1}/{Large.Length}";
        return status == 416 ? Task.CompletedTask
            : context.Response.Body.WriteAsync(Large.AsMemory(status == 206 ? from : 0)).AsTask();
    }

    private string Download() => Await<string>(end =>
        HttpDownloaderMgr.S.AddDownloadTask(Server.Url + "/large", Target, null, end.Invoke, (_, _, _) => end("finished")));

    /// <summary>
    /// Starts one load that notes its name on success. The resource is looked up only after
    /// Add2Load has named it, and gets its address before LoadAsync needs it. Each name has its own
    /// target, such as "largea", so the loads do not overwrite each other.
    /// </summary>
    private ResLoader Fetch(string name)
    {
        var loader = ResLoader.Allocate();
        loader.Add2Load(HotUpdateRes.PREFIX_KEY + name);
        ResMgr.S.GetRes<HotUpdateRes>(HotUpdateRes.PREFIX_KEY + name)!.SetUpdateInfo(Target + name, $"{Server.Url}/{name}", 1);
        loader.LoadAsync(() => Note(loader.IsAllResLoadSuccess() ? name : "failed"));
        return loader;
    }

    private sealed class OnMobileData : DesktopFacts
    {
        public override Reachability Reachability => Reachability.MobileData;
    }
}
