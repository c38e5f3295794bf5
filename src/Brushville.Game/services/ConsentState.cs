using Brushville.Engine;

namespace Brushville.Game.Services;

/// <summary>
/// The player's privacy consent, kept in the key-value store under the services' own keys. It is asked for on the
/// first start and again after it was revoked.
/// </summary>
public sealed class ConsentState
{
    public const string AnsweredKey = "varnel_consent_answered";
    public const string AcceptedKey = "varnel_consent_accepted";

    /// <summary>True while the consent dialog should be shown.</summary>
    public bool needed { get; private set; }

    /// <summary>True while the dialog asks again for an answer given before (revoked from the settings).</summary>
    bool askedAgain;

    public static ConsentState Load() => new() { needed = KeyValueStore.GetInt(AnsweredKey) == 0 };

    public void Answer(bool accepted)
    {
        KeyValueStore.SetInt(AnsweredKey, 1);
        KeyValueStore.SetInt(AcceptedKey, accepted ? 1 : 0);
        needed = false;
        askedAgain = false;
    }

    /// <summary>The dialog closed without an answer: asked again, the earlier answer stands; asked the first time, it is a decline.</summary>
    public void Dismiss()
    {
        if (!needed) return;
        if (!askedAgain)
        {
            Answer(false);
            return;
        }
        KeyValueStore.SetInt(AnsweredKey, 1);
        needed = false;
        askedAgain = false;
    }

    public void Revoke()
    {
        askedAgain = askedAgain || KeyValueStore.GetInt(AnsweredKey) != 0;
        KeyValueStore.SetInt(AnsweredKey, 0);
        needed = true;
    }
}
