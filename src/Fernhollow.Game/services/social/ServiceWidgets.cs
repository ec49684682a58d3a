namespace Kavrin;

/// <summary>Pieces that the service panels share: a recycling list in an inset, and a round portrait.</summary>
public static class ServiceWidgets
{
    extension(SceneObject parent)
    {
        /// <summary>
        /// A list of equal rows in an inset, whose hidden first row is built by <paramref name="buildRow"/> and cloned.
        /// </summary>
        public T CellList<T>(string name, float width, float height, float rowHeight, Action<SceneObject> buildRow,
            float y = 0) where T : IUListView, new()
        {
            var frame = parent.Inset(name, width, height, y: y);
            frame.Require<Image>().RaycastTarget = true;
            var view = frame.Node("View").Stretch(margin: 10);
            view.Add<Mask>();
            view.Add(new ScrollView { Horizontal = false });
            var list = view.Add(new T { spacing = new(0, 10), needMask = false });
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
