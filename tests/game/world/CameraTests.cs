/*
 * Checks where the camera comes to rest at a scene's edge and how it follows the hero.
 */
namespace Tamrek.Tests;

public class CameraTests
{
    static CameraControllerExterior Camera => CameraControllerExterior._instance;

    /// <summary>
    /// The two heights are neighbouring floats, so the divide is tested exactly: -2.94 itself
    /// already belongs to the lower part.
    /// </summary>
    [Theory]
    [InlineData(-2.9399998f, -11.2f)]
    [InlineData(-2.94f, -0.9591408f)]
    public void RainTownsLeftEdgeClosesInBelowTheDivide(float y, float left)
    {
        using var game = Journey.At("Rain Town").Landed().Peaceful();
        CharacterMovement.instance.Object.Position = new(-10, y);
        game.Wait(3);
        Assert.Equal(left, Camera.Object.Position.X - Camera.cam.HalfSize.X, 0.001f);
    }

    [Fact]
    public void TheCameraRestsInItsDeadZoneAndEasesAfterAHeroBeyondIt()
    {
        var rig = new Rig();
        var hero = rig.Root.Add("Hero");
        var camera = rig.Root.Add("Camera");
        camera.Attach(new CameraControllerRainTown { cam = camera.Attach(new WorldCamera()), player = hero });
        rig.Step();

        hero.Position = new(0.5f, 0.6f);
        rig.Step();
        // Half a unit is within the dead zone, so x stays put; 0.6 is beyond it, and y closes 0.6
        // × 0.5 / 60 = 0.005 in one step.
        Assert.Equal(0, camera.Position.X);
        Assert.Equal(0.6f * 0.5f / 60, camera.Position.Y, 1e-6f);
    }
}
