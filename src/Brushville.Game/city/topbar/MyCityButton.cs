using Brushville.Engine;

namespace Brushville.Game.City.TopBar;

/// <summary>
/// The menu's city button: at rest it shows its plain face; when something in the city is worth a visit it shows
/// the attention badge instead, playing one of its two animations (a house can be built or upgraded, or a mine is full).
/// </summary>
public sealed class MyCityButton : Component
{
    public const string UpgradeAnimation = "My_City_Animation";
    public const string GemAnimation = "My_City_Animation_Gem";

    /// <summary>The animated badge that holds the two animations.</summary>
    public GameObject? updateAvailableObj;
    /// <summary>The resting look.</summary>
    public GameObject? defaultSkin;

    public void prepare() => disableAnimation();

    public void enableAnimation(int animation_type)
    {
        if (updateAvailableObj != null)
        {
            updateAvailableObj.SetActive(true);
            var animator = updateAvailableObj.GetComponent<Animator>();
            animator?.Play(animation_type == 1 ? GemAnimation : UpgradeAnimation);
        }
        defaultSkin?.SetActive(false);
    }

    public void disableAnimation()
    {
        updateAvailableObj?.SetActive(false);
        defaultSkin?.SetActive(true);
    }
}
