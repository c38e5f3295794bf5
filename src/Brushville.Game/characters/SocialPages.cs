namespace Brushville.Game.Characters;

/// <summary>
/// What the phones' page openers are given: the Instagram account names and the Facebook page names of the developer
/// and the publisher. The Facebook pages' numeric identifiers are not assigned yet; without one the native side opens
/// the page by its name.
/// </summary>
public static class SocialPages
{
    public const string DeveloperInstagramAccount = "brushvillegame";
    public const string DeveloperFacebookPageId = "";
    public const string DeveloperFacebookPageName = "brushvillegame";
    public const string PublisherInstagramAccount = "brushvillepublishing";
    public const string PublisherFacebookPageId = "";
    public const string PublisherFacebookPageName = "brushvillepublishing";
}
