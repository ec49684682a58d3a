namespace Kavrin;

/// <summary>Hears the file's length once the server has told it.</summary>
public delegate void OnDownloadBegin(int totalLength);

/// <summary>Hears how many bytes have arrived.</summary>
public delegate void OnDownloadProgress(int download, int totalFileLenght);

/// <summary>Hears that the whole file is in its place.</summary>
public delegate void OnDownloadFinished(string fileName, int download, int totalFileLenght);

/// <summary>Hears why a download ended without its file.</summary>
public delegate void OnDownloadError(string errorMsg);

/// <summary>
/// Makes the check that a download's bytes must pass, a new one for each download, or null for none. It judges the bytes as
/// they are saved, and a file that fails it does not take the place of the one that is there.
/// </summary>
public delegate IBodyCheck? OnDownloadValidCheck();
