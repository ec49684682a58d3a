/*
 * Turns a user record into the image address its base class loads: setting userBase picks the
 * photo prefix and builds the address.
 */
namespace Kavrin;

/// <summary>Shows a user's profile picture, at a size when both sizes are set.</summary>
public sealed class FBPhotoView : NetImageView
{
    public int m_PhotoWidth = -1;
    public int m_PhotoHeight = -1;

    private UserInfoBase? m_UserBase;

    public UserInfoBase? userBase
    {
        get => m_UserBase;
        set
        {
            m_UserBase = value;
            if (value == null)
            {
                imageUrl = null;
                return;
            }

            prefixKey = FBPhotoRes.PREFIX_KEY;
            // Zero counts as a set size. Id 42 at 200 by 200 gives "42?200&200"; with -1 in either
            // field it stays "42".
            imageUrl = m_PhotoWidth >= 0 && m_PhotoHeight >= 0
                ? FBPhotoRes.CreatePhotoURL(value.userID, m_PhotoWidth, m_PhotoHeight)
                : value.userID;
        }
    }
}
