namespace Kavrin;

/// <summary>Plays a sound when the button on its object is clicked.</summary>
public class ButtonSoundCompo : Behaviour
{
    /// <summary>Empty for the default click.</summary>
    public string soundName = "";

    protected override void OnEnable() => Owner.Get<Button>()?.Clicked.Add(PlaySound);

    protected override void OnDisable() => Owner.Get<Button>()?.Clicked.Remove(PlaySound);

    private void PlaySound() => AudioMgr.S.PlaySound(soundName != "" ? soundName : SoundButton.defaultClickSound);
}
