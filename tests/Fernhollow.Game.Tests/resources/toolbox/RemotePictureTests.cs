/*
 * Follows pictures from the server through the resource manager and the disk cache to the
 * components that show them. Serve publishes a picture whose width is its identity, so a test can
 * tell which one is on screen from a single number. Requests are counted to separate a cached
 * picture from a fetched one, and Dispose state and resource counts show whether replaced pictures
 * were released.
 */
namespace Fernhollow.Game.Tests;

public sealed class RemotePictureTests : ServedFilesTests
{
    private const string Coupon = "/hoplark/remoteconf_files/fernhollow/img/cashcoupon/cashcoupon10.png";

    [Fact]
    public void APictureIsFetchedOnceAndThenServedFromItsCacheUnlessThatIsDamaged()
    {
        Serve(Coupon, width: 7);
        // Both images ask before the game steps, so the second request has to join the first one's
        // download.
        Image[] images = [ShowCoupon(), ShowCoupon()];
        Game.Step(3);
        Assert.All(images, image => Assert.Equal(7, image.Owner.Size.X));

        Game.Restart();
        var cached = ShowCoupon();
        Game.Step(3);
        // The restart emptied the memory, and the count is still 1, so this picture was read from
        // disk.
        Assert.Equal((7, 1), (cached.Owner.Size.X, Server.Requests.Count));

        // Single also proves that the two images left one cache file between them. Its damage must
        // lead to a second request, not to a missing picture.
        File.WriteAllText(Directory.GetFiles(CacheImageMgr.S.GetPathByName("Coupons")).Single(), "damaged");
        var refetched = ShowCoupon();
        Game.Step(6);
        Assert.Equal((7, 2), (refetched.Owner.Size.X, Server.Requests.Count));
    }

    [Fact]
    public void AnAvatarAddressCannotNameALocalFile()
    {
        var file = Path.Combine(Game.DataFolder, "private.png");
        // The file is a valid picture, so a null result cannot come from failed decoding.
        File.WriteAllBytes(file, new Texture(1, 1).EncodePng());
        Assert.Null(Await<Texture?>(end => CacheImageMgr.S.LoadTexture("file://" + file, "id", "Cache", end)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AViewEndsOnItsLastPictureAndLetsGoOfTheOthers(bool hideWhenLoading)
    {
        var image = new SceneObject().Add<RawImage>();
        var view = image.Owner.Add(new NetImageView { m_HideWhenLoading = hideWhenLoading });
        view.imageUrl = Serve("/shown", width: 1);
        Game.Step(3);
        // The callback is registered after the first picture has appeared, so it notes only what
        // follows.
        view.RegisterShowCallback(() => Note(image.Texture!.Width));

        view.imageUrl = Serve("/overtaken", width: 2);
        view.imageUrl = Serve("/last", width: 3);
        // When hiding, the view switches off and releases its old picture at once. Otherwise the
        // old one stays visible and must stay alive until the next arrives.
        Assert.Equal((!hideWhenLoading, hideWhenLoading), (image.Enabled, image.Texture!.IsDisposed));
        Game.Step(3);
        // Only width 3 was reported, and one resource is left, so pictures 1 and 2 were both let
        // go.
        Assert.Equal(("3", 1), (TakeNotes(), ResMgr.S.totalResCount));

        view.prefixKey = "Unknown:";
        view.imageUrl = "x";
        // An address that no loader knows must not leave the view hidden or showing a disposed
        // texture.
        Assert.True(image is { Enabled: true, Texture.IsDisposed: false });
    }

    [Fact]
    public void AnAsyncTextureIgnoresASupersededPathAndCanShowASprite()
    {
        var image = new SceneObject().Add<RawImage>();
        var view = image.Owner.Add(new AsyncTexture { m_TexturePath = NetImageRes.PREFIX_KEY + Serve("/old", width: 1) });
        // The path changes before the first one has loaded. The image stays off until the new
        // picture, of width 2, is there.
        view.texturePath = NetImageRes.PREFIX_KEY + Serve("/new", width: 2);
        Assert.False(image.Enabled);
        Game.Step(3);
        Assert.Equal((true, 2), (image.Enabled, image.Texture!.Width));

        var sprite = new SceneObject().Add<SpriteRenderer>().Owner.Add(new AsyncSpriteRenderer { m_SpriteName = "cloud" });
        view.sprite = sprite.m_SpriteRenderer!.Sprite;
        Assert.Equal(sprite.m_SpriteRenderer.Sprite!.Size.X, image.Texture.Width);
        // A matching width alone would also fit an empty texture, so at least one pixel must be
        // clearly visible.
        Assert.Contains(image.Texture.GetPixels(), pixel => pixel.A > 0.5f);
    }

    private string Serve(string path, int width)
    {
        using var picture = new Texture(width, 1);
        return Server.Reply(path, picture.EncodePng()).Url + path;
    }

    /// <summary>
    /// The native size setting makes the image as wide as its picture, which is why the tests can
    /// read the width from Owner.Size.
    /// </summary>
    private Image ShowCoupon()
    {
        ImageHosts.S!.configurationHost = Server.Url;
        var image = new SceneObject().Add<Image>();
        CdnImageMgr.S.SetCashCouponIcon(image, "10", nativesize: true, "Coupons");
        return image;
    }
}
