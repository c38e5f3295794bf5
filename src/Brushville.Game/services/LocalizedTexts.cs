using System.Text;

namespace Brushville.Game.Services;

/// <summary>
/// The game's texts by key, in English. Values fill the placeholders {0} to {4}; a placeholder whose value is empty
/// stays in the text, so a caller may ask for the format text and fill it in itself. An unknown key reads as itself.
/// </summary>
public static class LocalizedTexts
{
    static readonly Dictionary<string, string> English = new()
    {
        ["level_n"] = "Level {0}",
        ["level_np"] = "Level {0}/{1}",
        ["total_np"] = "{0}/{1}",
        ["upgrade"] = "Upgrade",
        ["build"] = "Build",
        ["new_house"] = "New house",
        ["loading"] = "Loading...",
        ["tap_to_play"] = "Tap to play",
        ["my_city"] = "My City",
        ["more_games"] = "More games",
        ["more_games_note"] = "Little games to try next",
        ["settings"] = "Settings",
        ["sound"] = "Sound",
        ["vibration"] = "Vibration",
        ["smooth_edges"] = "Smooth edges",
        ["interface_size"] = "Interface size",
        ["privacy"] = "Privacy",
        ["social_follow"] = "Follow us: gems for each first visit",
        ["exit_question"] = "Leave the game?",
        ["exit_note"] = "Your houses will wait for you.",
        ["yes"] = "Yes",
        ["no"] = "No",
        ["rate_title"] = "Enjoying Brushville?",
        ["rate_body"] = "Tap a star to tell us how you like it!",
        ["rate"] = "Rate",
        ["consent_title"] = "Your privacy",
        ["consent_body"] = "We use data to show ads and make the game better. Is that fine with you?",
        ["accept"] = "Accept",
        ["decline"] = "Decline",
        ["ad_title"] = "Advertisement",
        ["ad_place"] = "For: {0}",
        ["ad_note_rewarded"] = "Watch to the end to get your reward",
        ["ad_note_interstitial"] = "The game goes on right after",
        ["ad_reward_earned"] = "Reward earned!",
        ["close"] = "Close",
    };

    public static string Get(string key, params string?[] values) =>
        English.TryGetValue(key, out var text) ? Fill(text, values) : key;

    static string Fill(string text, string?[] values)
    {
        var result = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == '{' && i + 2 < text.Length && text[i + 2] == '}')
            {
                int index = text[i + 1] - '0';
                if (index >= 0 && index < values.Length && !string.IsNullOrEmpty(values[index]))
                {
                    result.Append(values[index]);
                    i += 2;
                    continue;
                }
            }
            result.Append(text[i]);
        }
        return result.ToString();
    }
}
