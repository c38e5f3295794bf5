/*
 * Holds the expected JSON of the built-in catalogue as compile-time constants, so that saved text
 * can be compared character by character without producing the expectation at run time. The two
 * constants overlap: the shorter one is an exact prefix of the longer one, so a change to the key
 * list or to the first two entries has to be made in both.
 */
namespace Brushville.Game.Tests.Characters;

/// <summary>The saved text of the built-in catalogue, written out in full.</summary>
public static class DefaultCatalogueText
{
    /// <summary>How the text of the built-in catalogue begins, up to its second character.</summary>
    public const string Beginning =
        "{\"m_keys\":[1,4,5,6,8,9,7,10,14,18,15,17,20,21,16,13,19,22],\"m_values\":[{\"adsWatched\":0,\"type\":1,\"locked\":false,\"lockType\":0},{\"adsWatched\":0,\"type\":4,\"locked\":true,\"lockType\":1},";

    /// <summary>
    /// Keys and values are parallel arrays: the 8 in fifth place of m_keys belongs to the fifth
    /// object in m_values. Adding, removing or moving a character therefore means editing both
    /// arrays alike. Type 1 alone is unlocked, with lockType 0; the other seventeen are locked with
    /// lockType 1.
    /// </summary>
    public const string Full = ""
        + "{\"m_keys\":[1,4,5,6,8,9,7,10,14,18,15,17,20,21,16,13,19,22],\"m_values\":["
        + "{\"adsWatched\":0,\"type\":1,\"locked\":false,\"lockType\":0},"
        + "{\"adsWatched\":0,\"type\":4,\"locked\":true,\"lockType\":1},"
        + "{\"adsWatched\":0,\"type\":5,\"locked\":true,\"lockType\":1},"
        + "{\"adsWatched\":0,\"type\":6,\"locked\":true,\"lockType\":1},"
        + "{\"adsWatched\":0,\"type\":8,\"locked\":true,\"lockType\":1},"
        + "{\"adsWatched\":0,\"type\":9,\"locked\":true,\"lockType\":1},"
        + "{\"adsWatched\":0,\"type\":7,\"locked\":true,\"lockType\":1},"
        + "{\"adsWatched\":0,\"type\":10,\"locked\":true,\"lockType\":1},"
        + "{\"adsWatched\":0,\"type\":14,\"locked\":true,\"lockType\":1},"
        + "{\"adsWatched\":0,\"type\":18,\"locked\":true,\"lockType\":1},"
        + "{\"adsWatched\":0,\"type\":15,\"locked\":true,\"lockType\":1},"
        + "{\"adsWatched\":0,\"type\":17,\"locked\":true,\"lockType\":1},"
        + "{\"adsWatched\":0,\"type\":20,\"locked\":true,\"lockType\":1},"
        + "{\"adsWatched\":0,\"type\":21,\"locked\":true,\"lockType\":1},"
        + "{\"adsWatched\":0,\"type\":16,\"locked\":true,\"lockType\":1},"
        + "{\"adsWatched\":0,\"type\":13,\"locked\":true,\"lockType\":1},"
        + "{\"adsWatched\":0,\"type\":19,\"locked\":true,\"lockType\":1},"
        + "{\"adsWatched\":0,\"type\":22,\"locked\":true,\"lockType\":1}"
        + "]}";
}
