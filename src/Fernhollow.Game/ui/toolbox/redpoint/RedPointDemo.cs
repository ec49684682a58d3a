/*
 * Builds a card with six rows and, at start, a badge tree of the same shape, so that clicks on a
 * leaf can be followed up to the root. Views and nodes are paired purely by position, so the rows
 * in the scene builder and the node list in the start method must keep the same order.
 */
namespace Pontil.Demo;

/// <summary>The badge tree of the demonstration scene.</summary>
public sealed class DemoRedPointModule : RedPointMudule;

/// <summary>A scene for trying out a badge tree by hand.</summary>
public sealed class RedPointDemo : Behaviour
{
    public const string SCENE_NAME = "RedPointDemo";

    private const string MODULE_KEY = "Demo";

    /// <summary>The views of the root and of the nodes 1, 1.1, 1.2, 2 and 3.</summary>
    public DemoNode[] m_Views = [];

    protected override void Start()
    {
        // The registry outlives the scene, so a second visit finds the module filed.
        var module = RedPointSystem.S.GetModuleByKey(MODULE_KEY) ?? new DemoRedPointModule();
        // Adding also gives a module that is already filed a new root, so the root has to be read
        // after this call.
        RedPointSystem.S.AddModule(MODULE_KEY, module);

        var root = module.RootNode;
        var branch = AddChild(root);
        RedPointNode[] nodes = [root, branch, AddChild(branch), AddChild(branch), AddChild(root), AddChild(root)];
        RedPointSystem.S.Refesh();
        // Binding waits for the finished tree, because a view settles whether to show its buttons
        // by whether its node has children at that moment.
        foreach (var (view, node) in m_Views.Zip(nodes))
            view.Bind(node);
    }

    private static RedPointNode AddChild(RedPointNode parent)
    {
        var child = new RedPointNode();
        parent.AddNode(child);
        return child;
    }

    [Scene(SCENE_NAME)]
    private static void Build(Scene scene)
    {
        const float ROW_PITCH = 132, INDENT = 50;
        (string Name, int Depth)[] rows = [("Root", 0), ("1", 1), ("1.1", 2), ("1.2", 2), ("2", 1), ("3", 1)];

        var camera = scene.MainCamera();
        scene.Backdrop(camera, "lobby");
        var card = scene.SceneCanvas(camera).Owner.Card("Card", width: 690, height: 980).Ribbon("Red dots", Theme.Neutral);
        card.Add<RedPointDemo>().m_Views =
            [.. rows.Select((row, i) => BuildView(card, row.Name, row.Depth * INDENT, y: 320 - i * ROW_PITCH))];
    }

    private static DemoNode BuildView(SceneObject card, string name, float indent, float y)
    {
        var width = 590 - indent;
        // Shifting by half the indent keeps the right edges in line: at depth 2 the width is 490
        // and the centre 50, which puts the edge at 50 + 245 = 295, as at depth 0.
        var row = card.Row(name, width, height: 118, x: indent / 2, y, highlighted: indent == 0);
        row.Label("Name", name, Theme.Heading.Left, x: 90 - width / 2, width: 120);
        row.RedDot("RedDot", x: 8 - width / 2, y: 48).Hidden();
        return row.Add(new DemoNode
        {
            m_Number = row.Badge("Number", "0", x: width / 2 - 170, y: 2, size: 68),
            m_RemoveButton = row.PillButton("Remove", "-", Theme.Neutral, x: width / 2 - 275, width: 96, height: 88),
            m_AddButton = row.PillButton("Add", "+", Theme.Go, x: width / 2 - 65, width: 96, height: 88),
        });
    }
}
