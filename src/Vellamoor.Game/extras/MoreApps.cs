using Vellamoor.Platform;

namespace Vellamoor.Game.Extras;

/// <summary>The links to five other games of the maker, in the parents' corner; each opens the store page or browser.</summary>
public sealed class MoreApps : Behaviour
{
    public string promotedTitle1Url = "";
    public string promotedTitle2Url = "";
    public string promotedTitle3Url = "";
    public string promotedTitle4Url = "";
    public string promotedTitle5Url = "";

    public void OpenPromotedTitle1() => LinkOpener.Open(World, promotedTitle1Url);
    public void OpenPromotedTitle2() => LinkOpener.Open(World, promotedTitle2Url);
    public void OpenPromotedTitle3() => LinkOpener.Open(World, promotedTitle3Url);
    public void OpenPromotedTitle4() => LinkOpener.Open(World, promotedTitle4Url);
    public void OpenPromotedTitle5() => LinkOpener.Open(World, promotedTitle5Url);
}
