namespace Kavrin;

/// <summary>One cell of the cash-out wheel, which names its prize in words.</summary>
public class CreditWheelItemBase : Component
{
    public Text m_TxtDes = null!;
    public Image m_ImgIcon = null!;

    public virtual void UpdateItem(AbstractPanel? panel, TDCreditWheel row, int index)
    {
        m_TxtDes.Value = row.amount > 0
            ? $"{row.amount}\n{TDCreditLanguageTable.GetFormat("spin_unit")}"
            : TDCreditLanguageTable.GetFormat("spin_losing");
        m_ImgIcon.Owner.SetActive(false);
    }
}
