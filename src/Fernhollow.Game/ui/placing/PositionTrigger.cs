namespace Kavrin;

/// <summary>Calls back each time a moving position passes a threshold on one axis, and moves the threshold on.</summary>
public sealed class PositionTrigger
{
    private Vector3 m_TriggerPosition;
    private DirMode m_DirMode;
    private TargetPositionGetter? m_PositionGetter;
    private OnTriggerActive m_OnTriggerActive = null!;

    public delegate Vector3 TargetPositionGetter();

    /// <summary>Returns the distance to the next threshold, which must be positive.</summary>
    public delegate float OnTriggerActive();

    public enum DirMode
    {
        X,
        Y,
        Z,
    }

    private int INDEX => (int)m_DirMode;

    public void Init(Vector3 initTriggerPos, TargetPositionGetter positionGetter, OnTriggerActive callBack, DirMode dirMode) =>
        (m_TriggerPosition, m_PositionGetter, m_OnTriggerActive, m_DirMode) = (initTriggerPos, positionGetter, callBack, dirMode);

    /// <summary>Calls back once for every threshold passed since the last call.</summary>
    public void Update()
    {
        if (m_PositionGetter is null)
            return;
        var position = m_PositionGetter();
        while (IsPassTrigger(position))
        {
            var step = m_OnTriggerActive();

            // A threshold that does not move on would be passed again and again, and the frame would never end.
            if (!(step > 0))
            {
                Log.e($"A position trigger moved its threshold by {step}; it fires again at the next update.");
                return;
            }

            AddTriggerOffset(step);
        }
    }

    public void AddTriggerOffset(float value) => m_TriggerPosition[INDEX] += value;

    public bool IsPassTrigger(Vector3 targetPosition) => targetPosition[INDEX] >= m_TriggerPosition[INDEX];
}
