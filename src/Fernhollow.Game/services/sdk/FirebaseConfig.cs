namespace Kavrin;

/// <summary>The settings of the Firebase services other than analytics.</summary>
public sealed class FirebaseConfig
{
    public bool isEnable = true;
    public SDKAdapterConfig remoteConfig = new();
    public FirebaseStorageConfig storageConfig = new();
    public SDKAdapterConfig messageConfig = new();
}

public sealed class FirebaseStorageConfig : SDKAdapterConfig
{
    public string bucketUrl = "";
}
