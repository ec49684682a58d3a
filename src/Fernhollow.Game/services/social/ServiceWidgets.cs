namespace Kavrin;

/// <summary>Pieces that the service panels share: a recycling list in an inset, and a round portrait.</summary>
public static class ServiceWidgets
{
    extension(SceneObject parent)
    {
        /// <summary>
        /// A list of equal rows in an inset, whose hidden first row is built by <paramref name="buildRow"/> and cloned.
        /// The view is exactly <paramref name="rows"/> row steps long: a list keeps one cell more than fit whole, which
        /// covers a view of whole steps at any scroll position and leaves a blank band at the foot of any other.
        /// </summary>
        public T CellList<T>(string name, float width, int rows, float rowHeight, Action<SceneObject> buildRow,
            float y = 0) where T : IUListView, new()
        {
            const float margin = 10, gap = 10;
            var frame = parent.Inset(name, width, rows * (rowHeight + gap) + 2 * margin, y: y);
            frame.Require<Image>().RaycastTarget = true;
            var view = frame.Node("View").Stretch(margin);
            view.Add<Mask>();
            view.Add(new ScrollView { Horizontal = false });
            var list = view.Add(new T { spacing = new(0, gap), needMask = false });
            var row = view.Node("Row", width - 30, rowHeight);
            buildRow(row);
            row.SetActive(false);
            list.itemPrefab = row;
            return list;
        }

        /// <summary>A bar whose knob the player drags, from 0 to 1.</summary>
        public Slider SliderBar(string name, float width, float x = 0, float y = 0)
        {
            var fill = parent.Meter(name, width, x, y, height: 40, color: "blue");
            var track = fill.Owner.Parent!;
            const float knob = 84;
            var face = track.Require<Image>();
            face.RaycastTarget = true;

            // The thin track takes a finger over the whole height of its knob.
            face.RaycastPadding = (knob - track.Size.Y) / 2;
            var handle = track.Node("Handle", 0, 0);
            handle.Picture("Knob", "ui/knob", size: knob);
            return track.Add(new Slider { Fill = fill.Owner, Handle = handle });
        }

        /// <summary>A round wooden frame with a user's picture in it.</summary>
        public FBPhotoView Portrait(string name, float size, float x = 0, float y = 0)
        {
            var frame = parent.Picture(name, "ui/frame_round", x, y, size).Owner;
            var picture = frame.Node("Picture", size * 0.84f, size * 0.84f).Add(new RawImage { RaycastTarget = false });
            picture.Owner.Add<Mask>();
            var view = frame.Add(new FBPhotoView { m_Image = picture });
            frame.Picture("Placeholder", "owl", size: size * 0.6f).Owner.SiblingIndex = 0;
            return view;
        }
    }
}
