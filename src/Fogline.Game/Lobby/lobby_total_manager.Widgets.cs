/*
 * Switches the village's widgets by name and runs the panels laid over it. An order enters through
 * exchanger_order, which filters it and adds the click sound, and Switch then picks the widget
 * together with its touch box. ShowPanel sets the sub-scene and orders the village buttons the
 * opposite way to the panel, so the two are not offered together. The recipe book builds on
 * ShowPanel and also clears the marks for new characters.
 */
namespace Fogline.Game;

// The village's buttons and the panels they open.
public sealed partial class lobby_total_manager
{
    private static readonly string[] Buttons = ["recipe_button", "shop_button", "option_button", "start_button"];

    public nui_tween3_exchanger full_block_exchanger = null!, left_wall_exchanger = null!, right_wall_exchanger = null!;
    public nui_tween3_exchanger recipe_button_exchanger = null!, option_button_exchanger = null!;
    public nui_tween3_exchanger start_button_exchanger = null!, sign_button_exchanger = null!;
    public nui_tween3_exchanger? gamecenter_button_exchanger, leaderboard_button_exchanger;
    public nui_tween3_exchanger dummy_black_exchanger = null!, dummy_recipe_exchanger = null!, dummy_recipe_exchanger2 = null!;
    public nui_tween3_exchanger dummy_shop_exchanger = null!, dummy_option_exchanger = null!, message_Popup_Dlg = null!;
    public HitBox recipe_button_box = null!, option_button_box = null!, start_button_box = null!, sign_button_box = null!;
    public HitBox dummy_recipe_box = null!, dummy_shop_box = null!, dummy_option_box = null!;
    public qor_option qor_option_script = null!;
    public lobby_character_manager character_manager = null!;
    public Label message_Popup_Title = null!, message_Popup_Text = null!;
    public SceneObject character_New_Obj = null!;

    /// <summary>
    /// Anything but "play" is dropped, and a third word other than "on" or "off" switches nothing.
    /// The sound depends on the widget alone, so it comes with hiding as well as showing.
    /// </summary>
    public void exchanger_order(string order, string order2, string order3)
    {
        if (order != "play") return;
        if (order3 is "on" or "off") Switch(order2, order3 == "on");
        if (order2 is "recipe_button" or "option_button") soundMgr.PlaySound("3_Button");
    }

    /// <summary>
    /// The texts are set before the post, so whoever answers it finds them ready. The dialog itself
    /// is switched by ShowMessagePopup.
    /// </summary>
    public void ShowPopup(string title, string text)
    {
        (message_Popup_Title.Text, message_Popup_Text.Text) = (title, text);
        data_bank.Post("lobby", "popup", "on");
    }

    private void Switch(string widget, bool on)
    {
        switch (widget)
        {
            case "full_block": full_block_exchanger.Show(on); break;
            case "left_wall": left_wall_exchanger.Show(on); break;
            case "right_wall": right_wall_exchanger.Show(on); break;
            case "story_mode": area_stage_manager.exchanger_order("play", "story_mode", on ? "on" : "off"); break;
            // The service's button follows this one only while gamecenter is set, and it may be
            // null.
            case "recipe_button":
                recipe_button_exchanger.Show(on, recipe_button_box);
                if (gamecenter) leaderboard_button_exchanger?.Show(on);
                break;
            case "option_button":
                option_button_exchanger.Show(on, option_button_box);
                if (gamecenter) gamecenter_button_exchanger?.Show(on);
                break;
            case "start_button":
                sign_button_exchanger.Show(on, sign_button_box);
                start_button_exchanger.Show(on, start_button_box);
                break;
        }
    }

    private void OrderVillage(string onOrOff)
    {
        exchanger_order("play", "left_wall", onOrOff);
        exchanger_order("play", "right_wall", onOrOff);
        OrderButtons(onOrOff);
    }

    /// <summary>
    /// Going through exchanger_order means that a pass also plays the click sound for the recipe
    /// and option buttons.
    /// </summary>
    private void OrderButtons(string onOrOff)
    {
        foreach (string button in Buttons) exchanger_order("play", button, onOrOff);
    }

    private void ShowPanel(string name, nui_tween3_exchanger panel, HitBox box, bool on)
    {
        (main_scene, sub_scene) = ("lobby", on ? name : "lobby");
        dummy_black_exchanger.Show(on);
        panel.Show(on, box);
        OrderButtons(on ? "off" : "on");
    }

    private void OpenBook()
    {
        ShowPanel("recipe", dummy_recipe_exchanger, dummy_recipe_box, true);
        dummy_recipe_exchanger2.Object.Active = true;
        dummy_recipe_exchanger2.exchage_01();
        GlobalData2.isNewCharacter = character_New_Obj.Active = false;
    }

    /// <summary>
    /// The new characters are emptied both in memory and in the save. Clearing only one would let
    /// the two disagree after the next load.
    /// </summary>
    private void CloseBook()
    {
        ShowPanel("recipe", dummy_recipe_exchanger, dummy_recipe_box, false);
        dummy_recipe_exchanger2.exchage_02();
        GlobalData2.playerInfo.newCharacters = [];
        Stores.Save.Set(SaveKeys.NewCharacters, "");
        character_manager.Close();
    }

    /// <summary>
    /// Only closing clicks here. The object is made active before Show(true), so the dialog is
    /// awake when it is told to appear.
    /// </summary>
    private void ShowMessagePopup(bool on)
    {
        if (!on) soundMgr.PlaySound("3_Button");
        message_Popup_Dlg.Object.Active = on;
        message_Popup_Dlg.Show(on);
    }
}
