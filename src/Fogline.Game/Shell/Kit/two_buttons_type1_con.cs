/*
 * Keeps a two-way choice and redraws both buttons from it. The two methods that take a new setting
 * store it in a field and then call button_work_order, which hands each button its look through
 * button_each_order. A field set directly shows only after the next button_work_order.
 */
namespace Fogline.Game;

/// <summary>A choice between two buttons, of which the chosen one wears the "on" look.</summary>
public sealed class two_buttons_type1_con : Component
{
    private const int Deaf = 0, On = 1, Off = 2;

    public required Button[] button_button;
    public bool work = true;
    public int button_select_no;
    public bool use_color_img, use_color_label, use_change_img;
    public Color[] use_color_on_img_data = [], use_color_off_img_data = [];
    public Color[] use_color_on_label_data = [], use_color_off_label_data = [];
    public string[] use_change_on_img_data = [], use_change_off_img_data = [];

    public void button_onoff_order(bool order)
    {
        work = order;
        button_work_order();
    }

    public void button_click_order(int order)
    {
        button_select_no = order;
        button_work_order();
    }

    public void button_work_order()
    {
        // 0 chooses the first button; any other number, even 2 or -1, chooses the second.
        button_each_order(0, button_select_no == 0 ? On : Off);
        button_each_order(1, button_select_no == 0 ? Off : On);
    }

    public void button_each_order(int index, int look)
    {
        Button button = button_button[index];
        button.Box.Enabled = work && look != Deaf;
        // A Deaf button loses its hit box but keeps the colours and picture it last had.
        if (look == Deaf) return;

        bool on = look == On;
        if (use_color_img) button.Image?.Color = (on ? use_color_on_img_data : use_color_off_img_data)[index];
        if (use_color_label) button.Caption?.OutlineColor = (on ? use_color_on_label_data : use_color_off_label_data)[index];
        if (use_change_img) button.Image?.SpriteName = (on ? use_change_on_img_data : use_change_off_img_data)[index];
    }
}
