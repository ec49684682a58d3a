/*
 * A press starts a routine that alternates the action with a wait, until release or until the
 * button stops being interactable.
 */
namespace Kavrin;

/// <summary>Repeats an action, ever faster, for as long as the object's button is held.</summary>
public sealed class ButtonClickStay : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    private const float FIRST_INTERVAL = 0.95f;
    private const float SPEED_UP = 0.25f;
    private const float SHORTEST_INTERVAL = 0.1f;

    public Action? clickAction;

    private Button btn = null!;

    public void OnPointerDown(PointerEvent pointer)
    {
        StopAllRoutines();
        StartRoutine(Repeat());
    }

    public void OnPointerUp(PointerEvent pointer) => StopAllRoutines();

    protected override void Start() => btn = Owner.Require<Button>();

    private IEnumerator Repeat()
    {
        for (var interval = FIRST_INTERVAL; btn.Interactable;)
        {
            // The interval shrinks before the wait, so the waits are 0.7, 0.45 and 0.2 seconds,
            // then 0.1 for as long as the hold lasts.
            interval = MathF.Max(interval - SPEED_UP, SHORTEST_INTERVAL);
            clickAction?.Invoke();
            yield return Wait.Seconds(interval);
        }
    }
}
