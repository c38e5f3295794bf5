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
        ["pause_title"] = "Paused",
        ["pause_resume"] = "Resume",
        ["pause_main_menu"] = "Main menu",
        ["pause_note"] = "Main menu starts this house again later.",
        ["prompt_choose"] = "Choose",
        ["prompt_back"] = "Back",
        ["key_enter"] = "Enter",
        ["key_esc"] = "Esc",
        ["shortcuts_title"] = "Keys and buttons",
        ["shortcuts_move"] = "Move the painter",
        ["shortcuts_move_keys"] = "Arrows, W A S D",
        ["shortcuts_focus"] = "Move between buttons",
        ["shortcuts_focus_keys"] = "Tab, Shift+Tab, arrows",
        ["shortcuts_stick"] = "Stick, D-pad",
        ["shortcuts_press"] = "Press",
        ["shortcuts_press_keys"] = "Enter, Space",
        ["shortcuts_back"] = "Back, close",
        ["shortcuts_pause"] = "Pause a level",
        ["shortcuts_this_card"] = "This card",
        ["shortcuts_full_screen"] = "Full screen",
        ["ok"] = "OK",
        ["pad_start"] = "Start",
        ["gems_missing"] = "{0} more gems needed",
        ["gems_missing_one"] = "1 more gem needed",
        ["prestige_level_up"] = "Prestige level {0}!",
        ["new_plot_open"] = "A new plot is open on your street",
        ["new_painter"] = "New painter!",
        ["new_painter_note"] = "The {0} paints your next walls",
        ["painter_bucked"] = "Bucket",
        ["painter_sponge"] = "Sponge",
        ["painter_roller"] = "Roller",
        ["painter_ball"] = "Ball",
        ["painter_fox"] = "Fox",
        ["painter_cactus"] = "Cactus",
        ["painter_baloon"] = "Balloon",
        ["painter_star"] = "Star",
        ["painter_ladybug"] = "Ladybug",
        ["painter_bee"] = "Bee",
        ["painter_pig"] = "Piggy",
        ["painter_heart"] = "Heart",
        ["painter_fish"] = "Fish",
        ["painter_chicken"] = "Chick",
        ["painter_penguin"] = "Penguin",
        ["painter_cow"] = "Cow",
        ["painter_robot"] = "Robot",
        ["painter_tomato"] = "Tomato",
        ["painter_dog"] = "Dog",
        ["painter_owl"] = "Owl",
        ["painter_crab"] = "Crab",
        ["painter_monkey"] = "Monkey",
        ["painter_lion"] = "Lion",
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
