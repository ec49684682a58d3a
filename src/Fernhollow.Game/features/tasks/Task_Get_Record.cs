namespace Torvane.Game;

/// <summary>A claimed task as the server records it, every field as text.</summary>
public sealed class Task_Get_Record
{
    public string? id;
    public string? user_id;
    public string? mission_id;
    public string? bonus_type;
    public string? bonus;
    public string? multiply;
    public string? cost_type;
    public string? cost;
    public string? executed_at;
    public string? multiply_at;
}
