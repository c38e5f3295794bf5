/*
 * Dresses the painter in a character and the level's paint, then gives its moves sound, animation
 * and a trail of particles. The prepare method comes first: it stores the character and paint,
 * builds the skin under the rotator and loads the character's clip. The sound, animation and shine
 * methods read that state and do nothing with a part that is absent. The particle trail needs no
 * call, since it follows the change of the transform's position from frame to frame.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Characters;
using Brushville.Game.Config;
using Brushville.Game.Shell;
using Brushville.Game.State;

namespace Brushville.Game.Puzzle;

/// <summary>The painter's look, sounds and motions: the chosen character tinted in the level's paint.</summary>
public sealed class PainterController : Component
{
    public CHARACTER_TYPE charType;
    public WALL_PAINT paintType;
    public ParticleSystem? paintParticles;
    public GameObject? rotator;
    public GameObject? skinObject;
    public AudioSource? move_audio_source;
    /// <summary>The painter's own mesh: the paint puddle under the character, in the painter's colour.</summary>
    public MeshRenderer? paintMesh;
    /// <summary>
    /// Moves still to pass before the character's own sound may play again; it starts at 0, so the
    /// first move with a usable clip plays it.
    /// </summary>
    public int cooldown;

    Vector3 lastPosition;

    /// <summary>
    /// The old skin is destroyed first, so a repeated call leaves one model at most. The type is
    /// stored before the shine is switched off, because that step checks it.
    /// </summary>
    public void prepare(CHARACTER_TYPE type)
    {
        if (skinObject != null) GameObject.Destroy(skinObject);
        skinObject = null;
        charType = type;
        paintType = Var.getEnviromentColor();
        var painterColor = Var.getPainterColor(paintType);
        if (paintMesh != null) paintMesh.material.color = painterColor;
        if (paintParticles != null) paintParticles.startColor = painterColor;

        var model = Resources.Load<GameObject>(CharacterInfoController.GetPathToCharacter(type));
        if (model != null && rotator != null)
        {
            skinObject = GameObject.Instantiate(model, rotator.transform);
            skinObject.transform.localRotation = Quaternion.Identity;
            skinObject.transform.localPosition = Vector3.Zero;
            // A character without a catalogue entry counts as having no colour atlas.
            skinObject.GetComponent<CharacterColorController>()?.changeColor(paintType, CharacterCatalogue.Of(type)?.ColourAtlas == true);
        }
        if (VarnelConfigAccess.GetNewBlickAnimation() == 0) blickActivate(false);

        var player = SoundSingleton.Instance;
        move_audio_source = player?.character_audio;
        if (move_audio_source != null && player != null)
            move_audio_source.clip = player.getAudioClipByName(Var.GetCharacterSound(charType, "paint_1"));
    }

    /// <summary>A generic brush sound on every move; the character's own sound on the first and then every 6 to 10 moves.</summary>
    /// <summary>The six paint sounds, "paint_1" to "paint_6", one of which plays at random with each move.</summary>
    static readonly string[] PaintSounds = ["paint_1", "paint_2", "paint_3", "paint_4", "paint_5", "paint_6"];

    public void playMoveSound()
    {
        if (VarnelConfigAccess.GetCharacterCustomSoundsEnabled() == 1 && charType != CHARACTER_TYPE.SPONGE &&
            move_audio_source != null && move_audio_source.clip != null)
        {
            if (cooldown <= 0)
            {
                // The upper bound is exclusive, so the count is 5 to 9. With 5, the next five
                // moves count down to 0 and the sixth plays the sound.
                move_audio_source.Play();
                cooldown = GameRandom.Range(5, 10);
            }
            else cooldown--;
        }
        SoundSingleton.Instance?.playSound(PaintSounds[GameRandom.Range(1, 7) - 1]);
    }

    public void playStartMoveAnimation(MOVE_SIDE side) => PlayState(side switch
    {
        MOVE_SIDE.RIGHT => "Right_Start",
        MOVE_SIDE.LEFT => "Left_Start",
        MOVE_SIDE.UP => "Top_Start",
        MOVE_SIDE.DOWN => "Bot_Start",
        _ => null,
    });

    public void playHitAnimation(MOVE_SIDE side) => PlayState(side switch
    {
        MOVE_SIDE.RIGHT => "Right_Hit",
        MOVE_SIDE.LEFT => "Left_Hit",
        MOVE_SIDE.UP => "Top_Hit",
        MOVE_SIDE.DOWN => "Bot_Hit",
        _ => null,
    });

    /// <summary>
    /// An unknown side arrives as null and leaves the running animation alone.
    /// </summary>
    void PlayState(string? state)
    {
        if (state == null) return;
        skinObject?.GetComponent<Animator>()?.Play(state);
    }

    /// <summary>The sponge's shine: on when the painter lands, off while it slides. Other characters have none.</summary>
    public void blickActivate(bool activate)
    {
        if (charType != CHARACTER_TYPE.SPONGE || skinObject == null) return;
        var spongue = skinObject.transform.Find("Spongue");
        var renderer = spongue?.gameObject.GetComponent<MeshRenderer>();
        // Without a renderer on the "Spongue" child the animator isn't rebound either.
        if (renderer == null) return;
        renderer.material.SetFloat("_BlikActivated", activate ? 1f : 0f);
        if (activate) skinObject.GetComponent<Animator>()?.Rebind();
    }

    public override void LateUpdate()
    {
        var p = transform.localPosition;
        // The limit is on the squared distance, so a step must exceed 0.001 units. One particle is
        // emitted per moving frame, however long the step.
        if (paintParticles != null && Vector3.DistanceSquared(p, lastPosition) > 1e-6f) paintParticles.Emit(1);
        lastPosition = p;
    }
}
