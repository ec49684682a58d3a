using System.Runtime.InteropServices;

namespace Fernhollow.Engine;

/// <summary>The drawables of all scenes in the order they are drawn. Ray casts read the same list backwards.</summary>
internal sealed class DrawList
{
    private readonly List<Item> _items = [];
    private readonly List<Camera> _cameras = [];

    public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(_items);

    /// <summary>The enabled cameras by rising depth.</summary>
    public ReadOnlySpan<Camera> Cameras => CollectionsMarshal.AsSpan(_cameras);

    public void Collect()
    {
        _items.Clear();
        for (int scene = 0; scene < Scenes.All.Count; scene++)
            CollectAll(Scenes.All[scene].Roots, GroupState.Outermost, null);
        _items.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));

        _cameras.Clear();
        for (int i = 0; i < Camera.All.Count; i++)
        {
            int place = _cameras.Count;
            while (place > 0 && _cameras[place - 1].Depth > Camera.All[i].Depth)
                place--;
            _cameras.Insert(place, Camera.All[i]);
        }
    }

    private void CollectAll(IReadOnlyList<SceneObject> objects, GroupState group, Canvas? root)
    {
        for (int i = 0; i < objects.Count; i++)
        {
            if (objects[i].ActiveSelf)
                Collect(objects[i], group, root);
        }
    }

    private void Collect(SceneObject target, GroupState group, Canvas? root)
    {
        group = group.Within(target);
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Canvas canvas)
            {
                if (!canvas.Enabled)
                    return;
                if (root is null || canvas.OverrideSorting)
                    Add(canvas, group, root ??= canvas);
            }
            else if (components[i] is Drawable { Enabled: true } drawable && (root is null || !drawable.JoinsCanvas))
            {
                Add(drawable, group, root);
            }
        }

        CollectAll(target.Children, group, root);
    }

    private void Add(Drawable drawable, GroupState group, Canvas? root)
    {
        // Whatever hangs under one canvas lies in its plane, so there the place in the scene breaks a tie.
        float z = (root ?? drawable).Owner.Position.Z;
        _items.Add(new Item(drawable, group, root, ((int)drawable.SortingLayer, drawable.SortingOrder, -z, _items.Count)));
    }

    internal readonly record struct Item(Drawable Drawable, GroupState Group, Canvas? Root, (int, int, float, int) Rank)
    {
        /// <summary>Whether the camera draws it; null stands for the overlay, which is drawn after all cameras.</summary>
        public bool IsSeenBy(Camera? camera)
        {
            int layer = Drawable.Owner.Layer;
            if (Root is null || Root.Mode == CanvasMode.World)
                return camera is not null && camera.Sees(layer);
            return camera == Root.ViewCamera && Canvas.IsShown(layer, camera);
        }
    }
}
