namespace Kavrin;

/// <summary>One toast text, waiting or playing.</summary>
public sealed record FloatMsg(string message);

/// <summary>One toast on the screen: a text on a backing that hugs it.</summary>
public class FloatMessageItem : Behaviour
{
    private const float MAX_TEXT_WIDTH = 600;

    private static readonly Vector2 s_Padding = new(72, 40);

    public Text m_Text = null!;

    public void SetFloatMsg(FloatMsg? msg)
    {
        if (msg == null)
        {
            return;
        }

        m_Text.Value = msg.message;
        m_Text.Owner.SizeDelta = new Vector2(MAX_TEXT_WIDTH, m_Text.Owner.SizeDelta.Y);
        Owner.SizeDelta = Vector2.Min(m_Text.PreferredSize, m_Text.Owner.SizeDelta) + s_Padding;
    }
}
