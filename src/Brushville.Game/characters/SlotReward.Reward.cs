namespace Brushville.Game.Characters;

public sealed partial class SlotReward
{
    /// <summary>One prize of a visit to the slot machine; its winner number is <see cref="Index"/> + 1.</summary>
    public sealed class Reward
    {
        public enum Type
        {
            Gems = 0,
            Character = 1,
            /// <summary>The number of reward types.</summary>
            Count = 2,
        }

        /// <summary>The prize's place in the configured list, from 0.</summary>
        public int Index;
        public Type RewardType;
        /// <summary>Gems paid, or 1 for a character.</summary>
        public int Amount;
        /// <summary>True for the last prize of the list, the machine's top prize.</summary>
        public bool MostValuable;

        public Reward(int index, Type type, int amount, bool valuable)
        {
            Index = index;
            RewardType = type;
            Amount = amount;
            MostValuable = valuable;
        }
    }
}
