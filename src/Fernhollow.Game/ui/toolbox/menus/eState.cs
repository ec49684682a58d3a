namespace Kavrin;

/// <summary>Whether a fold-out is folded in or out.</summary>
public enum eState
{
    kNone,
    kPull,
    kPop,
}
