namespace Marrowby.Core;

/// <summary>Lets buttons and animations play a named sound.</summary>
public sealed class PlaySound : Component
{
    public void Play(string soundName) => SoundManager.instance.OrNull()?.PlaySound(soundName);
}
