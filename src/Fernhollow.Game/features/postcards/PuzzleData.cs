namespace Torvane.Game;

/// <summary>The postcard collection in the player record.</summary>
public sealed class PuzzleData : DataDirtyHandler
{
    public const int PICTURE_COUNT = 7;

    public List<PictureData> pictureList = [];

    /// <summary>The number of completed postcards, and so the index of the current one until all are done.</summary>
    public int currentPicture;

    public PuzzleData() => m_Recorder = PlayerInfoMgr.dataDirtyRecorder;

    /// <summary>Runs after each load. A collection that lacks postcards starts again.</summary>
    public void Init()
    {
        if (pictureList is not { Count: >= PICTURE_COUNT })
            SetDefauleValue();
    }

    public void SetDefauleValue()
    {
        currentPicture = 0;
        pictureList = [];
        for (int i = 0; i < PICTURE_COUNT; i++)
        {
            pictureList.Add(new PictureData());
            pictureList[i].SetVelaue(i);
        }
    }

    public void OnReset() => SetDataDirty();

    /// <summary>The first postcard that is not completed, or the last when all are.</summary>
    public PictureData currentPictureData() => pictureList.Find(picture => !picture.pictureSuccess) ?? pictureList[^1];

    public void AddProgress(int count) => currentPictureData().AddProgress(count);

    /// <summary>Unlocks a piece and empties the bar.</summary>
    public void AddPicturePart()
    {
        var picture = currentPictureData();
        picture.currentPro = 0;
        picture.AddPartPicture();
        SetDataDirty();
    }

    /// <summary>Completes the current postcard if it has all its pieces.</summary>
    public void AddCurrentPicture()
    {
        var picture = currentPictureData();
        if (picture.pictureSuccess || !picture.CheckSuccess())
            return;

        picture.pictureSuccess = true;
        currentPicture++;
        SetDataDirty();
    }

    public int GetSucessPicCount() => pictureList.Count(picture => picture.pictureSuccess);

    public int LeftProgress() => currentPictureData().proPlan - currentPictureData().currentPro;

    /// <summary>Whether the current postcard is completed, which it stays only at the end of the collection.</summary>
    public bool PuzzleClipSuc() => currentPictureData().pictureSuccess;
}
