namespace Kavrin;

/// <summary>One term of a Chinese numeral: a digit and its unit, with the terms before and after them.</summary>
public sealed record UumNode(char Num, char Unit, UumNode? Left = null, UumNode? Right = null)
{
    public long CalcVal() =>
        ((Left?.CalcVal() ?? 0) + CNConvertor.ValueOfDigit(Num)) * CNConvertor.ValueOfUnit(Unit) + (Right?.CalcVal() ?? 0);
}
