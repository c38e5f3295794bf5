using Brushville.Engine;
using Brushville.Game.Config;

namespace Brushville.Game.Characters;

public sealed partial class UISlots
{
    /// <summary>The gem amounts of the machine's four cells, read from the remote configuration's "slot_gem_rewards".</summary>
    public sealed class RewardConfig
    {
        /// <summary>The machine's own amounts, used when the configured ones are not four amounts.</summary>
        public static readonly int[] BuiltIn = [50, 100, 150, 200];

        public int[] rewards = [];

        /// <summary>The configuration and text last warned about: the same text of the same configuration is warned about once a run.</summary>
        static (VarnelGameConfig config, string json)? warnedAbout;

        /// <summary>
        /// The amounts of a JSON text such as {"rewards": [50, 100, 150, 200]}. A text that does not parse, or that holds
        /// other than four whole numbers of gems (a fraction, a text, null, a number beyond 32 bits), gives the built-in
        /// four: the winner order counts on four cells. An amount below 0 pays 0, so that no prize takes gems away.
        /// Either is logged once a run, quoting at most 200 characters of the text.
        /// </summary>
        public static RewardConfig Read(string json)
        {
            RewardConfig? parsed;
            try
            {
                parsed = JsonUtility.FromJsonStrict<RewardConfig>(json);
            }
            catch (ArgumentException)
            {
                parsed = null;
            }
            if (parsed?.rewards is { Length: 4 } rewards)
            {
                if (rewards.Any(amount => amount < 0))
                {
                    WarnOnce(json, "hold amounts below 0; those pay 0");
                    for (int i = 0; i < rewards.Length; i++) rewards[i] = Math.Max(0, rewards[i]);
                }
                return parsed;
            }
            WarnOnce(json, $"are not four whole amounts; it pays its own {string.Join(", ", BuiltIn)}");
            return new RewardConfig { rewards = (int[])BuiltIn.Clone() };
        }

        static void WarnOnce(string json, string problem)
        {
            if (warnedAbout is var (config, text) && ReferenceEquals(config, Varnel.gameConfig) && text == json) return;
            warnedAbout = (Varnel.gameConfig, json);
            Log.Warning($"The slot machine's gem rewards {LogText.Cut(json)} {problem}.");
        }
    }
}
