/*
 * Keeps the state of one timer and a static map that finds live items by id. Allocate takes an
 * item from the pool and registers it; Timer then queues it by sortScore, calls OnTimeTick once it
 * is popped, and either queues it again or recycles it. OnCacheReset ends the registration.
 */
namespace Kavrin;

public sealed partial class Timer
{
    /// <summary>One posted timer. It keeps its id through all its repeats, and ids are never reused.</summary>
    public sealed class TimeItem : IBinaryHeapElement, ICacheAble
    {
        private static readonly Dictionary<int, TimeItem> s_TimeItemMap = [];
        private static int s_NextID;

        private float m_DelayTime;
        private int m_RepeatCount;
        private int m_CallbackTick;

        static TimeItem() => Statics.OnReset(() =>
        {
            s_TimeItemMap.Clear();
            s_NextID = 0;
        });

        public int id { get; private set; } = NONE;

        public Run<int>? callback { get; private set; }

        /// <summary>False once cancelled. The item then waits in its queue until it reaches the top.</summary>
        public bool isEnable { get; private set; } = true;

        /// <summary>The due time, on the clock of the item's queue.</summary>
        public float sortScore { get; set; }

        public int heapIndex { get; set; }

        public bool cacheFlag { get; set; }

        public static TimeItem Allocate(Run<int>? callback, float delayTime, int repeatCount = 1)
        {
            var item = ObjectPool<TimeItem>.S.Allocate();
            item.callback = callback;
            item.m_DelayTime = delayTime;
            item.m_RepeatCount = repeatCount;
            item.id = ++s_NextID;
            s_TimeItemMap.Add(item.id, item);
            return item;
        }

        public static TimeItem? GetTimeItemByID(int id) => s_TimeItemMap.GetValueOrDefault(id);

        public float DelayTime() => m_DelayTime;

        /// <summary>
        /// Timer asks this after a tick has been counted, so a count of 1 has become 0 and stops,
        /// while a negative count is never lowered and repeats until cancelled.
        /// </summary>
        public bool NeedRepeat() => m_RepeatCount != 0;

        public void Cancel()
        {
            // The item stays in its heap and in the map; Timer pops a disabled item at the top
            // even before it is due, and recycles it.
            isEnable = false;
            callback = null;
        }

        public void OnTimeTick()
        {
            // The first run receives 1. Without a callback the argument is not evaluated, so the
            // tick stays as it was.
            callback?.Invoke(++m_CallbackTick);
            if (m_RepeatCount > 0)
                m_RepeatCount--;
        }

        public void RebuildHeap<T>(BinaryHeap<T> heap) where T : class, IBinaryHeapElement => heap.RebuildAtIndex(heapIndex);

        public void Recycle2Cache() => ObjectPool<TimeItem>.S.Recycle(this);

        public void OnCacheReset()
        {
            // Must come before the id is cleared, as the id is the map's key. Delay and repeat
            // count need no reset because Allocate overwrites them.
            s_TimeItemMap.Remove(id);
            id = NONE;
            callback = null;
            isEnable = true;
            m_CallbackTick = 0;
            heapIndex = 0;
        }
    }
}
