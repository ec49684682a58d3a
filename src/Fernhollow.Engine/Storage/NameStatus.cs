namespace Fernhollow.Engine;

/// <summary>What a name itself holds, a link not followed, and how many names its file has (one unless hard-linked).</summary>
public readonly record struct NameStatus(FileKind Kind, long Names)
{
    /// <summary>
    /// A plain file that no other name leads to: what the game may append to without writing into someone else's file,
    /// which a link, or a second name of a person's file, would lead it into.
    /// </summary>
    public bool IsSoleFile => Kind == FileKind.File && Names == 1;
}
