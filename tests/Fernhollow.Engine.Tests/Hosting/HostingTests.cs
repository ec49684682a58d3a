/*
 * Tests the services around the game loop: input reports, play that must finish before a pause,
 * and the log. The input and play-out tests drive frames through the test engine and compare
 * scaled time. The log tests listen to Logged for what was heard, then call Restart before they
 * read the log file from the engine's folder.
 */
namespace Fernhollow.Engine.Tests;

public sealed class HostingTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void AClickWithinOneFrameIsSeenAsAPressAndThenARelease()
    {
        Input.Report(InputEvent.PointerDown(new(10, 20)));
        Input.Report(InputEvent.PointerUp(new(11, 21)));

        // Both events were reported before this frame, yet it shows only the press, at the press's
        // own position; the release waits for the next frame. Merging them would hide a quick
        // click from code that looks once a frame.
        _engine.RunFrames();
        Assert.Equal((true, false, new Vector2(10, 20)), (Input.PointerPressed, Input.PointerReleased, Input.PointerPosition));
        _engine.RunFrames();
        Assert.Equal((false, true), (Input.PointerPressed, Input.PointerReleased));
    }

    [Theory]
    [InlineData(3.0, 3.0)]
    [InlineData(double.MaxValue, PlayOut.MaxSeconds)] // play that never ends holds the pause up no longer than this
    public void PlayThatMustEndIsPlayedOutBeforeThePause(double lasts, double played)
    {
        _engine.RunFrames();
        var start = Time.ScaledPrecise;
        // The condition says that play must go on, and it is dropped once it turns false.
        PlayOut.Require(() => Time.ScaledPrecise - start < lasts);

        // No frames are run by the test after this, so the remaining play has to take place inside
        // the call.
        _engine.Host.Loop.SetPaused(true);
        // Time moves in whole frames, so play may overshoot its end by up to one frame.
        Assert.InRange(Time.ScaledPrecise - start, played - 1e-6, played + HeadlessHost.FrameSeconds + 1e-6);
        Assert.False(PlayOut.IsRunning);
    }

    [Fact]
    public void WhatWaitsForAPlayOutComesAfterItAndAtOnceWithoutOne()
    {
        var at = new List<double>();
        PlayOut.Require(() => Time.ScaledPrecise < 2);
        PlayOut.Then(() => at.Add(Time.ScaledPrecise));
        Assert.Empty(at);

        _engine.RunFrames();
        Assert.InRange(Assert.Single(at), 2, 2 + HeadlessHost.FrameSeconds + 1e-6);
        // With no play-out left the action runs inside the call. The value -1 cannot be mistaken
        // for a time.
        PlayOut.Then(() => at.Add(-1));
        Assert.Equal(-1, at[^1]);
    }

    [Fact]
    public void TheLogFoldsRepeatsAndStaysWithinItsLimit()
    {
        for (var i = 0; i < 20_000; i++)
            EngineLog.Info($"line {i} of a long and talkative run");
        for (var i = 0; i < 100; i++)
            EngineLog.Warning("again");
        // Nothing follows the last warning, so its count of repeats has to be written when the run
        // ends. A hundred equal warnings give one entry and 99 repeats.
        _engine.Restart();

        var path = _engine.Folder[EngineLog.FileName];
        Assert.InRange(new FileInfo(path).Length, 1, LogFile.SizeLimit);
        Assert.EndsWith("Warning: again\n    (repeated 99 more times)\n", File.ReadAllText(path));
    }

    [Theory]
    [InlineData(LogSeverity.Error, 4096)]
    [InlineData(LogSeverity.Exception, 16384)]
    public void ALongEntryIsCutAndMarked(LogSeverity severity, int kept)
    {
        var heard = new List<string>();
        EngineLog.Logged += entry => heard.Add(entry.Message);

        EngineLog.Write(new(severity, new string('x', 1_000_000)));
        // Exactly at the limit for errors, so it must come through whole and without the mark.
        EngineLog.Error(new string('y', 4096));
        _engine.Restart();

        Assert.Equal(new string('x', kept) + "… (cut from 1000000 characters)", heard[0]);
        Assert.Equal(new string('y', 4096), heard[1]);
        var lines = File.ReadAllLines(_engine.Folder[EngineLog.FileName]);
        // The 100 characters to spare leave room for the severity and the cut mark.
        Assert.All(lines, line => Assert.InRange(line.Length, 1, kept + 100));
    }

    [Fact]
    public void WarningsAndErrorsCarryTheCallsOfTheCodeThatWroteThem()
    {
        var heard = new List<LogEntry>();
        EngineLog.Logged += heard.Add;

        EngineLog.Info("note");
        EngineLog.Warning("odd");
        EngineLog.Error("wrong");
        EngineLog.Exception(Thrown());
        _engine.TakeException();
        _engine.Restart();

        const string Here = nameof(WarningsAndErrorsCarryTheCallsOfTheCodeThatWroteThem);
        Assert.Null(heard[0].Stack);
        // The range covers entries 1 and 2, the warning and the error. Their stacks must begin at
        // this test, with none of the log's own calls above it.
        Assert.All(heard[1..3], entry => Assert.StartsWith($"   at {typeof(HostingTests).FullName}.{Here}(", entry.Stack));
        Assert.Contains(nameof(Thrown), heard[3].Stack);
        Assert.DoesNotContain(Here, File.ReadAllText(_engine.Folder[EngineLog.FileName])); // the file keeps to the messages
    }

    /// <summary>
    /// An exception has no stack trace until it is thrown, so it is thrown and caught here to get
    /// one that names this method.
    /// </summary>
    private static InvalidOperationException Thrown()
    {
        try
        {
            throw new InvalidOperationException("thrown");
        }
        catch (InvalidOperationException exception)
        {
            return exception;
        }
    }
}
