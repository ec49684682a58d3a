namespace Kavrin;

/// <summary>A file to fetch, as the resource downloader sees it.</summary>
public interface IDownloadTask
{
    string localResPath { get; }

    /// <summary>False once nobody wants the file any more.</summary>
    bool needDownload { get; }

    string url { get; }
    int fileSize { get; }
    bool logError { get; }

    void SetDownloadProgress(int totalSize, int download);
    void DeleteOldResFile();
    void OnDownLoadResult(bool result);
    bool OnValidCheck(byte[] raw);
}
