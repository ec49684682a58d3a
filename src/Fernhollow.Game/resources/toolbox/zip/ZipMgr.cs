using System.IO.Compression;

namespace Kavrin;

/// <summary>Unpacks zip archives. A damaged or hostile one leaves the files that were there as they were.</summary>
[TMonoSingleton("[Tools]/ZipMgr")]
public sealed class ZipMgr : TMonoSingleton<ZipMgr>
{
    private readonly List<ZipWorker> m_ZipWorkerList = [];

    /// <summary>Unpacks in the background. Exactly one of the first two callbacks is called, on the main thread.</summary>
    public void UnZip(string zipFilePath, string outDirPath, OnZipFinished? finished, OnZipError? error, OnZipProgress? progress)
    {
        var worker = new ZipWorker(zipFilePath, outDirPath, finished, error, progress);
        m_ZipWorkerList.Add(worker);
        worker.Start();
    }

    /// <summary>Unpacks into a folder, now.</summary>
    public bool UnZipData(byte[] bytes, string outDir)
    {
        if (ERunner.Run<Stream>(out var failure, new ZipExtractor(outDir).Extract, new MemoryStream(bytes)))
            return true;
        Log.e("Unzip Data error: " + failure);
        return false;
    }

    /// <summary>The content of the first entry; null, with the reason logged, if there is none or it cannot be read.</summary>
    public byte[]? UnZipData(byte[] bytes)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(bytes));
            using var entry = archive.Entries.FirstOrDefault()?.Open();
            using var content = new MemoryStream();
            entry?.CopyTo(content);
            return entry == null ? null : content.ToArray();
        }
        catch (InvalidDataException failure)
        {
            Log.e("Unzip Data error: " + failure);
            return null;
        }
    }

    /// <summary>Stops reporting on the archives that are being unpacked. The work itself goes on.</summary>
    public void Clean() => m_ZipWorkerList.Clear();

    protected override void Update()
    {
        // A callback may clean the list while it is being walked.
        for (var i = m_ZipWorkerList.Count - 1; i >= 0 && i < m_ZipWorkerList.Count; i--)
        {
            var worker = m_ZipWorkerList[i];
            if (worker.hasEnded)
            {
                m_ZipWorkerList.RemoveAt(i);
                worker.ReportEnd();
            }
            else
            {
                worker.ReportProgress();
            }
        }
    }
}
