namespace Kavrin;

/// <summary>One text of the cash-out client.</summary>
public sealed class TDCreditLanguage : TDTextRow<TDCreditLanguage>;

/// <summary>The cash-out client's texts in the current language.</summary>
public sealed class TDCreditLanguageTable() : TDTextTable<TDCreditLanguageTable, TDCreditLanguage>("creditLanguage");
