namespace Vantor.Game;

public sealed partial class 员工属性
{
    /// <summary>A view of the fields of courage or of prudence, so that both follow one set of rules.</summary>
    /// <param name="apply">Passes the value on to health or mind.</param>
    /// <param name="deriveLevels">Brings the levels of both stats in line with their values.</param>
    private readonly ref struct Stat(
        string name, ref int value, ref int level, int bonus, IReadOnlyList<等级配置> rows, Action apply, Action deriveLevels)
    {
        private readonly ref int _value = ref value;
        private readonly ref int _level = ref level;

        /// <summary>The value without the personality's bonus.</summary>
        public int Base => _value - bonus;

        public void SetValue(int newValue)
        {
            _value = newValue;
            apply();
            Log.Info($"{name}数值已设置为: {newValue}");
        }

        public void SetLevel(int newLevel)
        {
            if (rows.Count == 0)
            {
                Log.Warning($"{name}等级列表为空，无法设置等级");
                return;
            }

            (var oldLevel, _level) = (_level, Math.Clamp(newLevel, 1, rows.Count));
            SetValue(BaseOf(_level) + bonus);

            // Drawn outside the message, so that the run does not depend on the log level.
            var quoted = BaseOf(_level);
            Log.Info($"{name}等级已从 {oldLevel} 设置为: {_level}，基础{name}数值: {quoted}，性格加成: {bonus}，最终{name}数值: {_value}");
        }

        public void RaiseLevel()
        {
            if (_level >= rows.Count)
            {
                Log.Info("已达到最高等级，无法继续提升");
                return;
            }

            var needed = BaseOf(_level + 1);
            if (Base < needed)
            {
                Log.Info($"当前基础{name}数值({Base})低于下一等级最低数值({needed})，需要增加{needed - Base}点");
                SetValue(needed + bonus);
            }

            SetLevel(_level + 1);
        }

        public void Add(int amount) => Shift("增加", amount, _value + amount);

        public void Subtract(int amount) => Shift("减少", amount, Math.Max(_value - amount, 0));

        /// <summary>Gives the value what its level and the bonus come to.</summary>
        public void ReturnToLevel()
        {
            if (HasRow(_level))
                SetValue(BaseOf(_level) + bonus);
        }

        public void DeriveLevel()
        {
            if (rows.Count == 0)
                return;

            _level = rows.Count;
            while (_level > 1 && BaseOf(_level) > Base)
                _level--;
        }

        private bool HasRow(int row) => row >= 1 && row <= rows.Count;

        private int BaseOf(int row) => HasRow(row) ? rows[row - 1].BaseValue() : 0;

        private void Shift(string verb, int amount, int result)
        {
            if (amount == 0)
                return;

            _value = result;
            apply();
            deriveLevels();
            Log.Info($"{name}数值{verb} {amount}，当前为: {_value}");
        }
    }
}
