namespace Kavrin;

/// <summary>The stages of an entity's life.</summary>
public enum EntityStateEnum
{
    None = 0,
    BeforeStart = 1,
    Active = 2,
    WaitingDestory = 3,
    Destroyed = 4,
}
