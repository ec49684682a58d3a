using System.Net;

namespace Kavrin;

/// <summary>
/// One attempt, on a background thread, to complete a ".temp" file from the server and move it into place.
/// The main thread only watches it.
/// </summary>
internal sealed class ResumableTransfer
{
    private const int BUFFER_SIZE = 204800;

    /// <summary>More than any file of the game: an endless reply must not fill the disk.</summary>
    private const long MAX_FILE_SIZE = 256L * 1024 * 1024;

    private readonly CancellationTokenSource m_Cancellation = new();
    private readonly Task<string?> m_Work;
    private readonly long m_SizeLimit;
    private volatile bool m_HasResponse;
    private long m_Downloaded;

    /// <summary>What a failure at this point is reported as.</summary>
    private string m_Stage = "CheckLocalFile fail";

    public ResumableTransfer(string url, string saveFile, long sizeLimit)
    {
        var request = new RangedRequest(url);
        m_SizeLimit = sizeLimit;
        m_Work = BackgroundWork.Run(() => Run(request, saveFile));
    }

    /// <summary>True from when <see cref="fileLength"/> is known.</summary>
    public bool hasResponse => m_HasResponse;

    public long fileLength { get; private set; }

    /// <summary>The bytes in the file, those of earlier attempts included.</summary>
    public long downloaded => Volatile.Read(ref m_Downloaded);

    /// <summary>True once the file is closed. The members below are valid from then on.</summary>
    public bool hasEnded => m_Work.IsCompleted;

    public string? error => m_Work.Result;

    public bool isOverLimit => fileLength > m_SizeLimit;

    public bool wasCancelled => error != null && m_Cancellation.IsCancellationRequested;

    public void Cancel() => m_Cancellation.Cancel();

    private async Task<string?> Run(RangedRequest request, string saveFile)
    {
        var tmpFile = saveFile + ".temp";
        try
        {
            await using (var file = OpenPartial(tmpFile))
            {
                m_Stage = "#StartHttpWebRequest:";
                using var response = await Resume(request, file);
                if (!response.IsSuccessStatusCode)
                    return $"StatusCode={(int)response.StatusCode}, desc={response.ReasonPhrase}";

                m_Downloaded = file.Seek(0, SeekOrigin.End);
                fileLength = file.Length + response.Content.Headers.ContentLength.GetValueOrDefault();
                m_HasResponse = true;
                if (isOverLimit)
                    return null;
                if (fileLength > MAX_FILE_SIZE)
                    return TooLarge();

                m_Stage = "#ReadData:";
                await Copy(response.Content, file);
            }

            m_Stage = "#OnReadCallback:";
            AtomicFile.PutInPlace(tmpFile, saveFile);
            return null;
        }
        catch (Exception failure)
        {
            return $"{m_Stage} {failure.Message}";
        }
    }

    /// <summary>
    /// The file of an earlier attempt, to be resumed from its end, or a new one, its folder made if need be. Only a plain
    /// file of that one name is the game's own to resume: whatever else stands there, a link, a second name of someone's
    /// file, a folder, a pipe or a device, is set aside, and the transfer starts from nothing in a file made anew.
    /// </summary>
    private static FileStream OpenPartial(string tmpFile) =>
        OwnFile.OpenAtEnd(tmpFile, kind => Log.w(OwnFile.SetAsideReturningLogLine(tmpFile, kind)));

    /// <summary>Asks for the rest of a file, and empties the file unless exactly that is what the reply brings.</summary>
    private async Task<HttpResponseMessage> Resume(RangedRequest request, FileStream file)
    {
        var response = await request.SendAsync(file.Length, m_Cancellation.Token);
        var isPart = response.StatusCode == HttpStatusCode.PartialContent;
        if (isPart && response.Content.Headers.ContentRange?.From == file.Length)
            return response;

        var isWrongRange = isPart || response.StatusCode == HttpStatusCode.RequestedRangeNotSatisfiable;
        if (isWrongRange || response.IsSuccessStatusCode)
            file.SetLength(0);
        if (!isWrongRange)
            return response;

        response.Dispose();
        return await request.SendAsync(0, m_Cancellation.Token);
    }

    private static string TooLarge() => $"The file is longer than {MAX_FILE_SIZE} bytes";

    private async Task Copy(HttpContent content, FileStream file)
    {
        await using var body = await content.ReadAsStreamAsync(m_Cancellation.Token);
        var buffer = new byte[BUFFER_SIZE];
        while (await body.ReadAsync(buffer, m_Cancellation.Token) is > 0 and var count)
        {
            if (file.Length + count > MAX_FILE_SIZE)
            {
                // Nothing of it is worth resuming.
                file.SetLength(0);
                throw new IOException(TooLarge());
            }

            file.Write(buffer, 0, count);
            Interlocked.Add(ref m_Downloaded, count);
        }
        file.Flush(flushToDisk: true);
    }
}
