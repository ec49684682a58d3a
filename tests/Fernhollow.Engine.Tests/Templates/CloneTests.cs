/*
 * Checks what cloning a scene object does to a component's references and listeners. BuildRow
 * makes a row that points at its own icon and wires one listener, Awake adds a second, and the
 * test adds an outside object before cloning. Raising the copy's signal then shows which listeners
 * came along.
 */
namespace Fernhollow.Engine.Tests;

public sealed class CloneTests
{
    [Fact]
    public void ACloneRefersToItsOwnPartsAndKeepsOnlyWiredListeners()
    {
        using var engine = new TestEngine();
        var outside = new SceneObject("Outside");
        var original = Templates.Get("Tests/Row").Instantiate<Row>();
        original.Parts.Add(outside);

        var copy = original.Owner.Clone().Require<Row>();
        copy.Pressed.Raise();

        Assert.Equal([copy.Owner.Children[0], outside], copy.Parts);
        Assert.Equal(("Pressed", "Icon"), (copy.Parts[0].Name, original.Parts[0].Name));
        // Had the listener from Awake been copied as well, the copy would count 2 or the original
        // 1.
        Assert.Equal((1, 0), (copy.Presses, original.Presses));
    }

    [Template("Tests/Row")]
    private static void BuildRow(SceneObject root)
    {
        var row = root.Add<Row>();
        var icon = root.AddChild("Icon");
        row.Parts.Add(icon);
        row.Pressed.Add(() => icon.Name = "Pressed");
    }

    private sealed class Row : Component
    {
        public readonly List<SceneObject> Parts = [];

        public Signal Pressed { get; } = new();

        public int Presses { get; private set; }

        protected override void Awake()
        {
            Assert.NotEmpty(Parts);
            Pressed.Add(() => Presses++);
        }
    }
}
