/*
 * Checks UiModelPicture, which paints the model placed under its element into a texture and shows
 * it in the element's Image. Place hangs a model there, and the next host step paints it, or hides
 * the image when no model is left. Models alike in every part share a picture, so tests that need
 * a new painting give the meshes a colour of their own through PlaceIn. Two tests paint on a
 * worker and wait for the result with StepUntilShown.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Characters;
using Brushville.Game.Content;
using Brushville.Game.State;

namespace Brushville.Game.Tests.Slots;

[Collection("Engine")]
public sealed class ModelPictureTests : IDisposable
{
    readonly GameHarness harness = new();

    HeadlessHost host => harness.host;
    readonly UiModelPicture picture;
    readonly Image image;

    public ModelPictureTests()
    {
        var canvas = UIFactory.CreateCanvas("Canvas");
        var holder = UIFactory.CreateRect("Holder", canvas.transform, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(150f));
        picture = holder.gameObject.AddComponent<UiModelPicture>();
        picture.resolution = 64;
        picture.viewAngles = new Vector3(90f, 0f, 0f);
        image = holder.gameObject.GetComponent<Image>()!;
        // This step runs without a model, so each test starts with the image hidden.
        host.Step();
    }

    public void Dispose()
    {
        // The flag is static and would outlast the test, leaving later ones to paint on a worker.
        UiModelPicture.paintInBackground = false;
        harness.Dispose();
    }

    /// <summary>
    /// The model sits in a holder that carries the scale, so taking it away means destroying its
    /// parent, which is the picture's direct child.
    /// </summary>
    GameObject Place(CHARACTER_TYPE type)
    {
        var template = Resources.Load<GameObject>(CharacterInfoController.GetPathToCharacter(type))!;
        var holder = new GameObject("Holder");
        holder.transform.SetParent(picture.transform, false);
        holder.transform.localScale = new Vector3(110f);
        return GameObject.Instantiate(template, holder.transform);
    }

    /// <summary>
    /// Takes fractions of the width and height: 0.98 of 64 gives pixel 62. A fraction of 1 would
    /// give 64, one past the last pixel.
    /// </summary>
    static float Alpha(Texture2D t, float u, float v) => t.GetPixel((int)(u * t.width), (int)(v * t.height)).a;

    [Fact]
    public void WithoutAModelNothingIsShown() => Assert.False(image.enabled);

    [Fact]
    public void APlacedModelIsPaintedInTheMiddleOfTheElementWithClearCorners()
    {
        Place(CHARACTER_TYPE.FOX);
        host.Step();

        Assert.True(image.enabled);
        var texture = image.texture!;
        Assert.Equal(64, texture.width);
        Assert.Equal(1f, Alpha(texture, 0.5f, 0.5f));
        Assert.Equal(0f, Alpha(texture, 0.02f, 0.02f));
        Assert.Equal(0f, Alpha(texture, 0.98f, 0.98f));
        var middle = texture.GetPixel(32, 32);
        // The colour in the middle tells that the model itself was painted, not just something
        // opaque.
        Assert.True(middle.r > middle.b, "the fox is orange");
    }

    [Fact]
    public void AnotherModelIsPaintedAfreshAndRemovingTheModelHidesThePicture()
    {
        var fox = Place(CHARACTER_TYPE.FOX);
        host.Step();
        var foxPicture = image.texture!;

        GameObject.Destroy(fox.transform.parent!.gameObject);
        Place(CHARACTER_TYPE.PENGUIN);
        host.Step();
        Assert.NotSame(foxPicture, image.texture);
        Assert.True(image.enabled);

        GameObject.Destroy(picture.transform.GetChild(0).gameObject);
        host.Step();
        Assert.False(image.enabled);
    }

    /// <summary>The menu places its painter again after every level load: a model alike in every part shows the picture painted before.</summary>
    [Fact]
    public void AModelPlacedAgainShowsThePicturePaintedBeforeUnlessALookChanged()
    {
        var fox = Place(CHARACTER_TYPE.FOX);
        host.Step();
        var picture = image.texture!;
        // The same texture could have been painted over, so its version is kept as well: both must
        // be unchanged after the fox is placed again.
        int painted = picture.version;

        GameObject.Destroy(fox.transform.parent!.gameObject);
        fox = Place(CHARACTER_TYPE.FOX);
        host.Step();
        Assert.Same(picture, image.texture);
        Assert.Equal(painted, picture.version);

        GameObject.Destroy(fox.transform.parent!.gameObject);
        var renderer = Place(CHARACTER_TYPE.FOX).GetComponentInChildren<MeshRenderer>()!;
        // A new material on one mesh is enough to make the fox differ from the one painted before.
        renderer.sharedMaterial = new Material("green fur") { color = Color.green };
        host.Step();
        Assert.NotSame(picture, image.texture);
    }

    /// <summary>A placed model whose every mesh has a look of its own (so no picture painted before matches it).</summary>
    GameObject PlaceIn(CHARACTER_TYPE type, Color look)
    {
        var model = Place(type);
        foreach (var renderer in model.GetComponentsInChildren<MeshRenderer>())
            renderer.sharedMaterial = new Material("look") { color = look };
        return model;
    }

    /// <summary>Steps the game until the picture shows, at most five seconds; the frames it took.</summary>
    int StepUntilShown()
    {
        for (int frames = 1; frames < 500; frames++)
        {
            host.Step();
            if (image.enabled) return frames;
            // Stepping moves only the game's time; the worker needs real time, so each try waits
            // 10 ms.
            Thread.Sleep(10);
        }
        // This lies outside the range of 1 to 499 that the callers accept, so a picture that never
        // comes fails the test.
        return int.MaxValue;
    }

    [Fact]
    public void PaintedOnAWorkerThePictureShowsAFrameLaterAndIsTheSameAsOnePaintedAtOnce()
    {
        var look = new Color(0.2f, 0.7f, 0.3f, 1f);
        UiModelPicture.paintInBackground = true;
        var fox = PlaceIn(CHARACTER_TYPE.FOX, look);
        host.Step();
        // The step that finds the model only starts the painting, so nothing shows yet.
        Assert.False(image.enabled);
        Assert.InRange(StepUntilShown(), 1, 499);
        // The pixels are copied, so that later painting cannot change what is compared at the end.
        var onTheWorker = image.texture!.pixels.ToArray();
        var middle = image.texture.GetPixel(32, 32);
        Assert.True(middle.g > middle.r && middle.g > middle.b, "the picture is of the green fox");

        UiModelPicture.paintInBackground = false;
        // Five foxes in other colours are painted in between, so that the last one is not simply
        // given the worker's picture again and compared with itself.
        for (int other = 0; other <= 4; other++)
        {
            GameObject.Destroy(picture.transform.GetChild(0).gameObject);
            PlaceIn(CHARACTER_TYPE.FOX, new Color(0.1f * other, 0.1f, 0.9f, 1f));
            host.Step();
        }
        GameObject.Destroy(picture.transform.GetChild(0).gameObject);
        PlaceIn(CHARACTER_TYPE.FOX, look);
        host.Step();

        Assert.True(image.enabled);
        Assert.Equal(onTheWorker, image.texture!.pixels);
    }

    [Fact]
    public void AModelReplacedWhileItsPictureIsPaintedGivesWayToTheNewOne()
    {
        UiModelPicture.paintInBackground = true;
        var fox = PlaceIn(CHARACTER_TYPE.FOX, new Color(0.9f, 0.2f, 0.1f, 1f));
        // One step starts the painting of the fox, which is then replaced before its picture has
        // been shown.
        host.Step();
        GameObject.Destroy(fox.transform.parent!.gameObject);
        PlaceIn(CHARACTER_TYPE.PENGUIN, new Color(0.1f, 0.2f, 0.9f, 1f));

        Assert.InRange(StepUntilShown(), 1, 499);
        // One more step gives a late picture of the fox the chance to appear; the blue penguin
        // must still be showing after it.
        host.Step();
        Assert.True(image.enabled);
        var middle = image.texture!.GetPixel(32, 32);
        Assert.True(middle.b > middle.r, "the picture is of the blue penguin, not of the red fox");
    }
}
