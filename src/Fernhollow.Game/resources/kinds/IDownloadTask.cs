namespace Kavrin;

/// <summary>A file to fetch, as the resource downloader sees it.</summary>
public interface IDownloadTask
{
    string localResPath { get; }

    /// <summary>False once nobody wants the file any more.</summary>
    bool needDownload { get; }

    string url { get; }

    /// <summary>The file's size if <see cref="isSizeExact"/>; otherwise only the figure that progress is told.</summary>
    int fileSize { get; }

    /// <summary>Whether <see cref="fileSize"/> is the file's true size, so that a longer reply can be refused.</summary>
    bool isSizeExact { get; }

    bool logError { get; }

    void SetDownloadProgress(int totalSize, int download);
    void DeleteOldResFile();
    void OnDownLoadResult(bool result);
    /// <summary>A new check for the bytes of one download of the file, or null for none.</summary>
    IBodyCheck? OnValidCheck();
}
