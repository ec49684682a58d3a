/*
 * Plays the sound when the step starts and stops it if the command finishes first; a sound that
 * ends by itself finishes the step only if the flag is set.
 */
namespace Kavrin;

/// <summary>Plays a sound, and with its finish flag set finishes its step when the sound ends.</summary>
public sealed class PlayAudioCommand : AbstractGuideCommand
{
    private string m_AudioName = "";
    private bool m_FinishStep;
    private int m_AudioID;

    public override void SetParam(object?[]? pv)
    {
        if (pv is not { Length: > 0 })
        {
            Log.w("PlayAudioCommand Init With Invalid Param.");
            return;
        }

        m_AudioName = pv[0] as string ?? "";
        m_FinishStep = Helper.String2Bool(Arg<string>(pv, 1));
    }

    protected override void OnStart() => m_AudioID = AudioMgr.S.PlaySound(m_AudioName, loop: false, OnSoundEnd);

    protected override void OnFinish(bool forceClean)
    {
        if (m_AudioID > 0)
            AudioMgr.S.Stop(m_AudioID);
        m_AudioID = -1;
    }

    private void OnSoundEnd(int id)
    {
        // The sound is already over, so clearing its id keeps the OnFinish that may follow from
        // stopping it.
        m_AudioID = -1;
        if (m_FinishStep)
            FinishStep();
    }
}
