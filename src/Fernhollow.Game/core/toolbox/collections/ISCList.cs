namespace Kavrin;

/// <summary>A callback that is shown a list's elements.</summary>
public delegate void ListVisitorDelegate<T>(T data);

/// <summary>An object that is shown a list's elements.</summary>
public interface IListVisitor<T>
{
    void Visit(T data);
}

/// <summary>A list that shows its elements to a visitor, in order.</summary>
public interface ISCList<T>
{
    void Accept(IListVisitor<T> visitor);

    void Accept(ListVisitorDelegate<T> visitor);
}
