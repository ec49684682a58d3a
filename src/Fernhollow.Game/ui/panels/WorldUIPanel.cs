namespace Torvane.Game;

/// <summary>An empty sheet for interface that follows things in the world. It does not count as covering the board.</summary>
public class WorldUIPanel : AbstractPanel
{
    [Template("UI/Panels/GamePanel/WorldUIPanel")]
    private static void Build(SceneObject root) => root.AddPanel<WorldUIPanel>(logType: PanelEventLogType.None);
}
