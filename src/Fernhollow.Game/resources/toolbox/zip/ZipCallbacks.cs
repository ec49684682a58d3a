namespace Kavrin;

/// <summary>Hears that an archive has been unpacked.</summary>
public delegate void OnZipFinished(string zipFilePath, string outDirPath);

/// <summary>Hears why an archive was not unpacked.</summary>
public delegate void OnZipError(string zipFilePath, string outDirPath, string errorMsg);

/// <summary>Hears each frame how far an archive has been unpacked, from 0 to 1.</summary>
public delegate void OnZipProgress(string zipFilePath, string outDirPath, float percent);
