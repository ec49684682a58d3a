namespace Kavrin;

/// <summary>One Chinese text of the cash-out client.</summary>
public sealed class TDCreditLanguageZh : TDTextRow<TDCreditLanguageZh>;

/// <summary>The Chinese cash-out texts whatever the current language. Start-up doesn't load it.</summary>
public sealed class TDCreditLanguageZhTable() : TDTable<TDCreditLanguageZhTable, string, TDCreditLanguageZh>("creditLanguage_zh");
