using Brushville.Engine;
using Brushville.Game.State;

namespace Brushville.Game.Characters;

public sealed partial class UISlots
{
    /// <summary>The gem amounts of the machine's four cells, read from the remote configuration's "slot_gem_rewards".</summary>
    public sealed class RewardConfig
    {
        /// <summary>The machine's own amounts, used when the configured ones are not four amounts.</summary>
        public static readonly int[] BuiltIn = [50, 100, 150, 200];

        public int[] rewards = [];

        /// <summary>
        /// The amounts of a JSON text such as {"rewards": [50, 100, 150, 200]}. A text that does not parse, or that holds
        /// other than four amounts, gives the built-in four, with a log line: the winner order counts on four cells. An
        /// amount below 0 pays 0, so that no prize takes gems away.
        /// </summary>
        public static RewardConfig Read(string json)
        {
            RewardConfig? parsed = null;
            Var.ParseJson<RewardConfig>(json, (data, success) => parsed = success ? data : null);
            if (parsed?.rewards is { Length: 4 } rewards)
            {
                if (rewards.Any(amount => amount < 0))
                {
                    Log.Warning($"The slot machine's gem rewards {json} hold amounts below 0; those pay 0.");
                    for (int i = 0; i < rewards.Length; i++) rewards[i] = Math.Max(0, rewards[i]);
                }
                return parsed;
            }
            Log.Warning($"The slot machine's gem rewards {json} are not four amounts; it pays its own {string.Join(", ", BuiltIn)}.");
            return new RewardConfig { rewards = (int[])BuiltIn.Clone() };
        }
    }
}
