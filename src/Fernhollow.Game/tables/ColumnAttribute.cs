namespace Kavrin;

/// <summary>Fills a row's property from the column of the same name with a capital: <c>coinMax</c> from "CoinMax".</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ColumnAttribute : Attribute;
