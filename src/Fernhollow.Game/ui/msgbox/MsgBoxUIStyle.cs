namespace Kavrin;

/// <summary>Which parts of the message box show. Two buttons win over one.</summary>
[Flags]
public enum MsgBoxUIStyle
{
    NONE = 0,
    ShowTitle = 1,
    ShowContext = 2,
    ShowOneButton = 4,
    ShowTwoButton = 8,
    S_Title_Ok = ShowTitle | ShowOneButton,
    S_Title_YesNo = ShowTitle | ShowTwoButton,
    S_Context_OK = ShowContext | ShowOneButton,
    S_Context_YesNo = ShowContext | ShowTwoButton,
    S_Title_Context_OK = ShowTitle | ShowContext | ShowOneButton,
    Default = ShowTitle | ShowContext | ShowTwoButton,
}
