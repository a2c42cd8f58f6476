/*
 * Checks that a button component on an object with no Button logs that object's name and raises no
 * press, while a complete one raises exactly one.
 */
namespace Kestrane.Tests.Foundation;

public sealed class ButtonTests : EngineTest
{
    [Fact]
    public void AButtonWithoutItsWidgetSaysWhichAndStaysSilent()
    {
        int presses = 0;
        // The event is static, so the finally block must unsubscribe or later tests would still
        // call this handler.
        UIButton.onUIButtonPressedE += Count;
        try
        {
            var broken = SceneObject
                .Spawn("Broken")
                .Add(new UIButtonShowDynamicMenu { _dynamicInstanceRef = "Nowhere" });
            var sound = SceneObject.Spawn("Sound").Add(new Button());
            sound.Object.Add(new UIButton());
            Frames(2);

            broken.TriggerButtonClickEvent();
            sound.Click();
            Frames();
            Assert.Equal(["Broken"], TakeErrors());
            Assert.Equal(1, presses);
        }
        finally
        {
            UIButton.onUIButtonPressedE -= Count;
        }

        void Count() => presses++;
    }
}
